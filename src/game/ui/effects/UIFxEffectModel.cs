namespace VeskFramework;

/// <summary>Plays the particle systems of its object for a while, or until it is stopped.</summary>
public sealed class UIFxEffectModel : UIFxModel
{
    /// <summary>The play time that stands for as long as the particles last.</summary>
    public const float NaturalLength = -1;

    private List<ParticleSystem> _particles = [];
    private float _length;
    private float _timeLeft;
    private Action? _callback;
    private bool _isLoop;

    /// <param name="args">A parent or null, a completion or null, whether it loops, and the seconds to play.</param>
    public override void Init(params object?[]? args)
    {
        var (parent, seconds) = ((Transform?)args![0], (float)args[3]!);
        (_callback, _isLoop) = ((Action?)args[1], (bool)args[2]!);
        if (parent is not null) Transform.PlaceUnder(parent);
        if (Transform is RectTransform rect)
        {
            rect.SetOffsets(Vector2.Zero, Vector2.Zero);
            rect.LocalScale = Vector3.One;
        }

        InitData();
        _timeLeft = seconds == NaturalLength ? _length : MathF.Max(0, seconds);
        Play();
    }

    /// <summary>Gathers the particle systems and works out their length, once.</summary>
    public void InitData()
    {
        if (_particles.Count > 0) return;
        _particles = GetAllInChildren<ParticleSystem>();
        _length = _particles.Select(system => LengthOf(system.Recipe)).DefaultIfEmpty().Max();
    }

    public void Play() => _particles.ForEach(system => system.Play());

    public void Stop()
    {
        var callback = _callback;
        (_callback, _timeLeft) = (null, 0);
        Log.Guard(callback);
        TemplatePool.Return(this);
    }

    protected override void OnCreated() => InitData();

    protected override void OnFrame()
    {
        if (_isLoop || _timeLeft <= 0) return;
        _timeLeft -= Time.Delta;
        if (_timeLeft <= 0) Stop();
    }

    private static float LengthOf(ParticleRecipe recipe) => recipe.Delay
        + (recipe.Rate > 0 ? recipe.Duration + recipe.Lifetime.Max : MathF.Max(recipe.Duration, recipe.Lifetime.Max));
}
