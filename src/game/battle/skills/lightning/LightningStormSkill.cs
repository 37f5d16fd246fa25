/*
 * Drops bolts from random places in a circle high above the origin, checking each frame whether
 * the next is due. The list holds those still waiting to strike: a bolt leaves it through its
 * callback, and Dispose destroys the rest.
 */
using TessellFramework;

namespace Quellmarch;

/// <summary>Bolts that strike all over the town, at random, for as long as the skill stays.</summary>
public sealed class LightningStormSkill : SkillBase
{
    private const float ShortestGap = 0.01f;

    private readonly List<Lightning> _aliveLightning = [];
    private float _nextAttackTime;

    public override void Dispose()
    {
        base.Dispose();
        // DestroyModel does not call the bolt's callback, so the list is not changed while it is
        // being walked.
        foreach (var bolt in _aliveLightning) bolt.DestroyModel();
        _aliveLightning.Clear();
    }

    protected override bool Enable() => true;

    protected override void ReleaseSkill() => Release.EachFrame(() =>
    {
        if (Time.Now < _nextAttackTime) return;
        Attack();
        // The wait is drawn anew after each bolt: with an attackCD of 0.5, the next is due 0.01 to
        // 0.5 seconds later.
        _nextAttackTime = (float)Time.Now + Rng.Range(ShortestGap, Config.attackCD);
    });

    /// <summary>The bolts that already show still strike.</summary>
    protected override void Stop() => Release.Clear();

    private void Attack()
    {
        var sky = Vector3.Up * AttackRange.BirthCircleHeight;
        var origin = CustomMathfTool.RandomInsideCirclePos(sky, AttackRange.MaxRadius);
        var bolt = ModelCreater.CreateModelAt<Lightning>(PrefabName.lightning, origin);
        bolt.Init(ScaledAttack, OnLightningDestroy);
        _aliveLightning.Add(bolt);
    }

    private void OnLightningDestroy(Lightning bolt) => _aliveLightning.Remove(bolt);
}
