using VeskFramework;

namespace Quellmarch;

/// <summary>Flies from beyond the picture's left edge to beyond its right, dropping bombs all the way.</summary>
public sealed class Bomber : PooledModel
{
    private const float MoveSpeed = 20;

    /// <summary>How far outside the picture the flight starts and ends, as a share of its width.</summary>
    private const float Margin = 0.1f;

    [Authored] internal Transform _bulletBirthPos = null!;

    private readonly ProjectileList _aliveBulletList = new();
    private AttackProperties _properties = null!;
    private SkillConfig _skillConfig = null!;
    private Vector3 _endPos;

    public void Init(AttackProperties properties, SkillConfig skillConfig, Vector3 target)
    {
        (_properties, _skillConfig) = (properties, skillConfig);
        var camera = Camera.Main!;
        var overTarget = camera.WorldToViewport(target with { Y = ConstantMgr.Config.bomberHeight });
        _endPos = camera.ViewportToWorld(overTarget with { X = 1 + Margin });
        Transform.Position = camera.ViewportToWorld(overTarget with { X = -Margin });
        Transform.Forward = _endPos - Transform.Position;

        BeginLife();
        AudioCtrl.Instance.PlayMultipleSound(GameAudio.bomberFly);
        Life.EachFrame(Fly);
        StartDropDown();
    }

    /// <summary>Returns the bomber and with it the bombs that are still falling.</summary>
    public void ForceDestroyModel()
    {
        DestroyModel();
        _aliveBulletList.Recall();
    }

    private void Fly()
    {
        if (Vector3.Dot(_endPos - Transform.Position, Transform.Forward) <= 0) DestroyModel();
        else Transform.Position += Transform.Forward * (MoveSpeed * Time.Delta);
    }

    private void StartDropDown()
    {
        DropBomb();
        Life.Repeat(_skillConfig.attackCD, count: 0, DropBomb, realTime: true);
    }

    private void DropBomb()
    {
        // Real time runs on behind the revive offer, where the bombs would pile up without limit.
        if (Time.Scale == 0) return;
        var bomb = ModelCreater.CreateModelAt<BomberBullet>(PrefabName.bomberBullet, _bulletBirthPos.Position);
        bomb.Transform.Forward = Transform.Forward;
        bomb.Init(SkillScaling.Scale(_properties, _skillConfig.attackRadiusAdd), _aliveBulletList.Forget);
        _aliveBulletList.Add(bomb);
    }
}
