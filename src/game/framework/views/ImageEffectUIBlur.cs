namespace VeskFramework;

/// <summary>Blurs the scene for a view's backdrop, and rests the main camera while it shows.</summary>
public sealed class ImageEffectUIBlur : Component
{
    public const string ShaderName = "VeskFrameWork/MobileUIBlur";

    private const float MainCameraOffSeconds = 0.1f;

    public BlurFilter? effectShader;

    private Texture? _finalTexture;
    private Camera _mainCamera = null!;
    private Camera _renderCamera = null!;

    /// <summary>A picture has been asked for and not yet taken.</summary>
    public bool EnableUIBlur { get; private set; }

    /// <summary>A view is showing the picture.</summary>
    public bool isOpen { get; private set; }

    public BlurFilter? EffecShader => effectShader ??= Resources.Load<BlurFilter>(ShaderName);

    /// <summary>
    /// Every read takes the picture afresh; it is null where none can be taken. Setting null gives the main camera
    /// back, and setting a texture does nothing.
    /// </summary>
    public Texture? FinalTexture
    {
        get
        {
            if (!EnableUIBlur) StartRoutine(DelayInvoke(RestMainCamera, MainCameraOffSeconds));
            EnableUIBlur = isOpen = true;
            if (Enabled && IGraphicsDevice.Current is not null) TakePicture();
            _renderCamera.Enabled = false;
            return _finalTexture;
        }

        set
        {
            if (value is not null) return;
            _mainCamera.Enabled = true;
            EnableUIBlur = isOpen = false;
        }
    }

    /// <param name="interval">In seconds of game time.</param>
    public static IEnumerable<Wait> DelayInvoke(Action action, float interval)
    {
        yield return Wait.Seconds(interval);
        action();
    }

    protected override void OnCreated() =>
        (_mainCamera, _renderCamera) = (GUIHelper.GetMainCamera(), Require<Camera>());

    protected override void OnFirstFrame()
    {
        if (IGraphicsDevice.Current is null) Log.Warning("该设备上不支持ImageEffects！");
        Enabled = IGraphicsDevice.Current is not null && effectShader.Exists;
        if (Enabled) EnableUIBlur = false;
    }

    protected override void OnQuit()
    {
        _finalTexture?.DestroyNow();
        _finalTexture = null;
    }

    private void TakePicture()
    {
        if (EffecShader is not { } filter) return;
        var source = new Texture(Screen.Width, Screen.Height);
        _renderCamera.Render(source);
        filter.Apply(source, _finalTexture ??= new Texture(source.Width / 2, source.Height / 2));
        EnableUIBlur = false;
    }

    private void RestMainCamera()
    {
        if (isOpen) _mainCamera.Enabled = false;
    }
}
