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
    private const uint Texture2D = 0x0DE1;
    private const uint Triangles = 0x0004;
    private const uint UnsignedShort = 0x1403;
    private const uint CopyRead = 0x8F36;
    private const uint CopyWrite = 0x8F37;
    private const uint DepthComponent = 0x1902;
    private const uint DepthComponent16 = 0x81A5;
    private const uint Less = 0x0201;
    private const uint LessOrEqual = 0x0203;

    private static readonly delegate* unmanaged<void> FlushCall = (delegate* unmanaged<void>)Find("glFlush");
    private static readonly delegate* unmanaged<void> FinishCall = (delegate* unmanaged<void>)Find("glFinish");

    // From a texture's level and corner to another's, a width, height and depth: OpenGL 4.3, not in OpenGL 3.3.
    private static readonly delegate* unmanaged<
        uint, uint, int, int, int, int, uint, uint, int, int, int, int, int, int, int, void> CopyImageCall =
        (delegate* unmanaged<uint, uint, int, int, int, int, uint, uint, int, int, int, int, int, int, int, void>)
        Find("glCopyImageSubData");

    private static readonly delegate* unmanaged<uint, uint, void> BindTextureCall =
        (delegate* unmanaged<uint, uint, void>)Find("glBindTexture");

    private static readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> TexImageCall =
        (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)Find("glTexImage2D");

    private static readonly delegate* unmanaged<uint, void> DepthFuncCall =
        (delegate* unmanaged<uint, void>)Find("glDepthFunc");

    private static readonly delegate* unmanaged<uint, uint, void> BindBufferCall =
        (delegate* unmanaged<uint, uint, void>)Find("glBindBuffer");

    // Into the bound texture's level and corner, from the framebuffer read and its corner, a width and a height.
    private static readonly delegate* unmanaged<uint, int, int, int, int, int, int, int, void> CopyPixelsCall =
        (delegate* unmanaged<uint, int, int, int, int, int, int, int, void>)Find("glCopyTexSubImage2D");

    private static readonly delegate* unmanaged<uint, uint, nint, nint, nint, void> CopyBufferCall =
        (delegate* unmanaged<uint, uint, nint, nint, nint, void>)Find("glCopyBufferSubData");

    // Many draws with their commands in a buffer: OpenGL 4.3, and the instance of each command's own from 4.2.
    private static readonly delegate* unmanaged<uint, uint, void*, int, int, void> DrawManyCall =
        (delegate* unmanaged<uint, uint, void*, int, int, void>)Find("glMultiDrawElementsIndirect");

    private static readonly bool HasBaseInstance = Find("glDrawElementsInstancedBaseVertexBaseInstance") != null;

    public static bool CanCopyImages => CopyImageCall != null;

    /// <summary>Whether <see cref="DrawMany"/> can be called: its commands' first instances are kept to.</summary>
    public static bool CanDrawMany =>
        DrawManyCall != null && HasBaseInstance && BindBufferCall != null && CopyBufferCall != null;

    public static void BindBuffer(uint target, uint buffer) => BindBufferCall(target, buffer);

    /// <summary>Copies the first bytes of one buffer into another.</summary>
    public static void CopyBuffer(uint from, uint to, int bytes)
    {
        BindBufferCall(CopyRead, from);
        BindBufferCall(CopyWrite, to);
        CopyBufferCall(CopyRead, CopyWrite, 0, 0, bytes);
    }

    /// <summary>Draws the triangles of the bound vertex array as the bound buffer of commands lists them.</summary>
    public static void DrawMany(int commands) => DrawManyCall(Triangles, UnsignedShort, null, commands, 0);

    /// <summary>Copies the whole of one texture's first level into another of the same size and format.</summary>
    public static void CopyImage(uint from, uint to, int width, int height) =>
        CopyImageCall(from, Texture2D, 0, 0, 0, 0, to, Texture2D, 0, 0, 0, 0, width, height, 1);

    /// <summary>Copies a rectangle of the framebuffer that is read from into a texture, at a corner of the texture.</summary>
    public static void CopyPixels(uint texture, int x, int y, int width, int height, int fromX, int fromY)
    {
        if (BindTextureCall == null || CopyPixelsCall == null) return;
        BindTextureCall(Texture2D, texture);
        CopyPixelsCall(Texture2D, 0, x, y, fromX, fromY, width, height);
        BindTextureCall(Texture2D, 0);
    }

    /// <summary>
    /// Lets a pixel through the depth test only where it is nearer than what is there, or, as the drawing library
    /// sets it, as near too.
    /// </summary>
    public static void DepthTest(bool nearerOnly)
    {
        if (DepthFuncCall != null) DepthFuncCall(nearerOnly ? Less : LessOrEqual);
    }

    /// <summary>Has the device start on what it has been given so far.</summary>
    public static void Flush()
    {
        if (FlushCall != null) FlushCall();
    }

    /// <summary>Waits until the device has done all that it has been given.</summary>
    public static void Finish()
    {
        if (FinishCall != null) FinishCall();
    }

    /// <summary>Gives a depth texture of 24 bits a texel 16 instead, and leaves it empty.</summary>
    public static void NarrowDepth(uint texture, int width, int height)
    {
        if (BindTextureCall == null || TexImageCall == null) return;
        BindTextureCall(Texture2D, texture);
        TexImageCall(Texture2D, 0, (int)DepthComponent16, width, height, 0, DepthComponent, UnsignedShort, null);
        BindTextureCall(Texture2D, 0);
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
