/*
 * Runs a pooled gun through two phases of one life. Init places it at the camera with the gun part
 * drawn back and starts the slide; when the slide completes, StartShoot frees the aim to wander
 * and sets the repeating shot going. The slide, the per-frame move and the shots are all handed to
 * Life, while the bullets are kept in a list that is recalled when the life ends.
 */
namespace Quellmarch;

/// <summary>Slides into view at the camera, then fires from each of its muzzles in turn at a wandering aim.</summary>
public sealed class Gatlin : PooledModel
{
    private const float SlideSeconds = 0.5f;

    [Authored] internal List<Transform> _bulletPosList = [];
    [Authored] internal ClipPlayer _animator = null!;

    /// <summary>The name of the firing animation.</summary>
    [Authored] internal string _clip = "";

    /// <summary>The part that slides in.</summary>
    [Authored] internal Transform _gunTrans = null!;

    /// <summary>The length of the slide.</summary>
    [Authored] internal float _offsetZ = 2;

    private readonly ProjectileList _aliveBulletList = new();
    private AttackProperties _properties = null!;
    private SkillConfig _skillConfig = null!;
    private WanderingPoint _aim = null!;
    private Vector3 _gunGamePos;
    private int _currentIndex;
    private bool _startShoot;

    public void Init(AttackProperties properties, SkillConfig skillConfig)
    {
        (_properties, _skillConfig) = (properties, skillConfig);
        _aim = new WanderingPoint(GameCtrl.Instance.GetRandomTargetPos());
        Transform.Position = Camera.Main!.Transform.Position;
        Transform.LookAt(_aim.Position);
        _startShoot = false;
        // The start is counted from the stored resting place, not from where the gun is now, since
        // a life cut short in mid-slide may have left it elsewhere. With an offset of 2 it starts
        // 2 units behind that place.
        _gunTrans.LocalPosition = _gunGamePos + Vector3.Back * _offsetZ;

        BeginLife();
        Life.Keep(_gunTrans.TweenLocalPosition(_gunGamePos, SlideSeconds).OnComplete(StartShoot));
        Life.EachFrame(Move);
    }

    /// <summary>
    /// The resting place has to be read before the first Init, which moves the gun away from it.
    /// </summary>
    protected override void OnCreated() => _gunGamePos = _gunTrans.LocalPosition;

    protected override void OnLifeEnded()
    {
        _animator.Stop();
        _aliveBulletList.Recall();
    }

    private void Move()
    {
        // It keeps up with the orbiting camera.
        Transform.RotateAround(Vector3.Zero, Vector3.Up, CameraFunc.DefaultOrbitSpeed * Time.Delta);
        // During the slide the aim stands still and the gun only turns with the orbit; afterwards
        // each frame moves the aim and faces it.
        if (_startShoot) Transform.LookAt(_aim.Move(WanderingPoint.AimSpeed));
    }

    private void StartShoot()
    {
        _startShoot = true;
        // A gun without muzzles still follows its aim but never fires. Going on would make
        // CreateBullet index an empty list.
        if (_bulletPosList.Count == 0) return;
        _animator.Play(_clip);
        _currentIndex = 0;
        Life.Repeat(_skillConfig.attackCD, 0, CreateBullet);
    }

    private void CreateBullet()
    {
        var muzzle = _bulletPosList[_currentIndex];
        // Wraps round the list: three muzzles fire in the order 0, 1, 2, 0.
        _currentIndex = (_currentIndex + 1) % _bulletPosList.Count;
        muzzle.GetInChildren<ParticleSystem>()?.Play();

        var attack = SkillScaling.Scale(_properties, _skillConfig.attackRadiusAdd);
        // The direction is that of the whole model, not of the muzzle, so shots from different
        // muzzles run parallel to the line that Move sets.
        _aliveBulletList.Fire(PrefabName.gatlinBullet, attack, muzzle.Position, Transform.Forward);
    }
}
