/*
 * Keeps at most one open effect panel per class in _fxDict. The first OpenFx makes it, registers
 * it and runs Init; later ones just call Open with their args. CloseFx takes it out of the
 * dictionary before closing it, so the next OpenFx makes a new one.
 */
namespace Quellmarch;

public sealed partial class UIController
{
    private const string NoSuchFx = "Trying to close nonexistent fx.";

    private readonly Dictionary<Type, UIFx> _fxDict = [];

    /// <inheritdoc cref="OpenFx{T}(SceneObject, object?)"/>
    public T? OpenFx<T>(string path, object? args = null) where T : UIFx
    {
        // Spares the load: the overload finds the class registered and does not clone the object
        // it is given.
        if (_fxDict.TryGetValue(typeof(T), out var open)) return OpenFx<T>(open.Owner, args);
        if (AssetLoader.Load<SceneObject>(path) is { } template) return OpenFx<T>(template, args);
        ReportMissing(path);
        return null;
    }

    /// <summary>Opens the effect panel of a class, which is made and initialised unless it is open already.</summary>
    public T? OpenFx<T>(SceneObject fxObj, object? args = null) where T : UIFx
    {
        if (!_fxDict.TryGetValue(typeof(T), out var fx))
        {
            fx = GenerateFx<T>(fxObj);
            if (fx is null) return null;
            _fxDict.Add(typeof(T), fx);
            fx.Init(args);
        }

        fx.Open(args);
        return (T)fx;
    }

    public void Show<T>() where T : UIFx => FxOf<T>()?.Show();

    public void HideFx<T>() where T : UIFx => FxOf<T>()?.Hide();

    public void CloseFx<T>() where T : UIFx
    {
        if (_fxDict.Remove(typeof(T), out var fx)) fx.Close();
        else Log.Error(NoSuchFx);
    }

    /// <summary>
    /// Makes a panel without registering it, so Show, HideFx and CloseFx do not find it.
    /// </summary>
    public T? GenerateFx<T>(string path, Transform? target = null) where T : UIFx =>
        GeneratePanel<T>(path, target ?? FxRoot);

    public T? GenerateFx<T>(SceneObject fxObj, Transform? target = null) where T : UIFx =>
        GeneratePanel<T>(fxObj, target ?? FxRoot);

    private UIFx? FxOf<T>()
    {
        if (!_fxDict.TryGetValue(typeof(T), out var fx)) DebugUtil.Error(NoSuchFx);
        return fx;
    }
}
