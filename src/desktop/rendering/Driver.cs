using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quellmarch.Desktop;

/// <summary>The few things of OpenGL that the drawing library has no calls for.</summary>
internal static unsafe class Driver
{
    private const uint Vendor = 0x1F00;
    private const uint Name = 0x1F01;
    private const uint Version = 0x1F02;
    private const uint MaxDrawBuffers = 0x8824;

    private static readonly delegate* unmanaged<void> FlushCall = (delegate* unmanaged<void>)Find("glFlush");

    /// <summary>Has the device start on what it has been given so far.</summary>
    public static void Flush()
    {
        if (FlushCall != null) FlushCall();
    }

    public static GraphicsFacts ReadFacts()
    {
        var getText = (delegate* unmanaged<uint, sbyte*>)Find("glGetString");
        var getNumber = (delegate* unmanaged<uint, int*, void>)Find("glGetIntegerv");
        if (getText == null || getNumber == null) return GraphicsFacts.None;

        var renderTargets = 0;
        getNumber(MaxDrawBuffers, &renderTargets);
        return new GraphicsFacts(
            new(getText(Name)), "OpenGL", new(getText(Vendor)), new(getText(Version)), renderTargets);
    }

    /// <summary>The library keeps the address of each function that it has loaded in a variable.</summary>
    private static void* Find(string function)
    {
        var library = NativeLibrary.Load(Raylib.NativeLibName, typeof(Raylib).Assembly, null);
        return NativeLibrary.TryGetExport(library, $"glad_{function}", out var variable) ? *(void**)variable : null;
    }
}
