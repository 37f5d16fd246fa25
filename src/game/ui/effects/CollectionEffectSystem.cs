using Quellmarch;

namespace VeskFramework;

/// <summary>
/// Bursts sprites out of a point and flies them, one after another, into a counter. They set off in game time and
/// move on real time. The completion comes with the first of them, and comes once whatever becomes of the counter.
/// </summary>
public sealed class CollectionEffectSystem : ScheduledComponent
{
    private const float PunchScale = 1.2f;
    private const float PunchSeconds = 0.2f;
    private const float ReleaseSeconds = 0.1f;

    [Authored] private RectTransform? _destination;

    /// <summary>The waits of the play: each sprite's burst and flight.</summary>
    private readonly Schedule _queue;
    private RectTransform? _flyingTo;
    private Action? _onComplete;

    public CollectionEffectSystem() => _queue = NewSchedule();

    public RectTransform Destination
    {
        get => _destination ?? RectTransform;
        set => _destination = value;
    }

    public Sprite? BaseSprite { get; set; }

    public bool PlayOnAwake { get; set; }

    /// <summary>Seconds that each sprite takes to burst out.</summary>
    public float ExplosionTime { get; set; }

    /// <summary>Seconds that each sprite takes to reach the destination.</summary>
    public float MoveTime { get; set; }

    /// <summary>The radius of the burst, in canvas units.</summary>
    public float DiffusionRange { get; set; }

    public int ParticlesCount { get; set; }

    /// <summary>A factor on the sprite's native size.</summary>
    public float ParticlesSize { get; set; } = 1;

    /// <summary>Seconds between two sprites bursting out.</summary>
    public float ExplosionQueuingTime { get; set; }

    /// <summary>Seconds that each sprite hovers longer than the one before it.</summary>
    public float MoveQueuingTime { get; set; }

    /// <summary>Punches the destination at each arrival.</summary>
    public bool IsTargetResponse { get; set; }

    public bool IsPlayGatherAudio { get; set; }

    public string GatherAudioName { get; set; } = "";

    /// <summary>True while the completion of a play is still to come.</summary>
    public bool OwesCompletion => _onComplete is not null;

    /// <param name="isOtherCamera">The start is local to the parent, not a world position.</param>
    public void Play(Transform? parent, Vector3 startP, Action? callBack, bool isOtherCamera)
    {
        if (parent is not null)
        {
            Transform.PlaceUnder(parent, startP.XY);
            if (!isOtherCamera) Transform.Position = startP;
        }

        Stop();
        _onComplete = callBack;
        Reset();
        Init();
        MoveTo(Destination);
    }

    /// <summary>Makes or refreshes the sprites, all hidden.</summary>
    public void Init()
    {
        for (var i = 0; i < ParticlesCount; i++) CreateChild(i).SetActive(false);
        if (PlayOnAwake) MoveTo(Destination);
    }

    public void MoveTo(RectTransform pos, Action? onPerParticleArrive = null)
    {
        _flyingTo = pos;
        if (ParticlesCount <= 0) End();
        for (var i = 0; i < ParticlesCount; i++)
        {
            var sprite = GetChild(i)!;
            var burstAt = (i + 1) * ExplosionQueuingTime;
            var flyAt = burstAt + ExplosionTime + MoveQueuingTime * i;
            _queue.After(burstAt, () => Burst(sprite));
            _queue.After(flyAt, () => Fly(sprite, pos, onPerParticleArrive));
        }
    }

    /// <summary>Runs the completion now, unless it has run. The sprites fly on.</summary>
    public void Complete()
    {
        var completion = _onComplete;
        _onComplete = null;
        Log.Guard(completion);
    }

    public SceneObject CreateChild(int nameIndex)
    {
        var child = GetChild(nameIndex) ?? SceneObject.Create<RectTransform>($"Sub_{nameIndex}", Transform);
        child.Owner.SetActive(true);
        var image = child.GetOrAdd<Image>();
        (image.Sprite, image.KeepsAspect) = (BaseSprite, true);
        child.SizeDelta = (BaseSprite?.Size ?? Vector2.Zero) * ParticlesSize;
        child.ResetLocalPose();
        if (child.GetInChildren<ParticleSystem>() is null) Resources.Instantiate(FxPrefabPath.fx_rewardEffect, child);
        return child.Owner;
    }

    public RectTransform? GetChild(int index) =>
        index < Transform.ChildCount ? Transform.GetChild(index) as RectTransform : null;

    public Vector3 GetRandomPoint() => Transform.Position + (Rng.InsideUnitSphere.XY * DiffusionRange).WithZ();

    public void Reset()
    {
        foreach (var child in Transform.Children) Stow(child);
    }

    protected override void OnFirstFrame()
    {
        if (_flyingTo is null) Init();
    }

    protected override void OnFrame()
    {
        if (_flyingTo is { IsDestroyed: true }) End();
    }

    private static void Stow(Transform sprite)
    {
        sprite.Owner.SetActive(false);
        sprite.LocalPosition = Vector3.Zero;
    }

    /// <summary>Drops what is still to come of a play: its waits and its tweens.</summary>
    private void Stop()
    {
        _queue.Clear();
        Tweens.Kill(this);
    }

    private Tween Own(Tween tween) => tween.OnRealTime().WithId(this);

    private void Burst(Transform sprite)
    {
        sprite.Owner.SetActive(true);
        Own(sprite.TweenPosition(GetRandomPoint(), ExplosionTime));
    }

    private void Fly(Transform sprite, Transform goal, Action? onArrive) =>
        Own(sprite.TweenPosition(goal.Position, MoveTime)).OnComplete(() =>
        {
            onArrive?.Invoke();
            Arrive(sprite, goal);
        });

    private void Arrive(Transform sprite, Transform goal)
    {
        if (IsPlayGatherAudio) AudioCtrl.Instance.PlaySingleSound2D(GatherAudioName, false, 1);
        Stow(sprite);
        var response = new Sequence();
        if (IsTargetResponse)
        {
            response.Append(goal.TweenScale(PunchScale, PunchSeconds)).Append(goal.TweenScale(1, ReleaseSeconds));
        }

        Own(response).OnComplete(() =>
        {
            if (sprite.SiblingIndex == 0) Complete();
            if (sprite.SiblingIndex == ParticlesCount - 1) End();
        });
    }

    private void End()
    {
        _flyingTo = null;
        Stop();
        Reset();
        Complete();
        TemplatePool.Return(this);
    }
}
