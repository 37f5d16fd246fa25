namespace Quellmarch;

// The guns of the hold-to-fire shooter. A rig may have none: they then fire from the rig itself.
public sealed partial class CameraFunc
{
    /// <summary>The minigun's muzzles, used in turn.</summary>
    [Authored] internal List<Transform> _manualBulletPosList = [];

    /// <summary>The muzzles of the automatic guns, used in turn.</summary>
    [Authored] internal List<Transform> _autoBulletPosList = [];

    /// <summary>Its default clip is the minigun's looping spin.</summary>
    [Authored] internal ClipPlayer? _minigunAnimator;

    /// <summary>The minigun, which looks along +z.</summary>
    [Authored] internal Transform? _minigunTrans;

    /// <summary>One for each automatic muzzle, in the same order.</summary>
    [Authored] internal ClipPlayer[] _autoGunAnimArr = [];

    /// <summary>The name of their recoil clip.</summary>
    [Authored] internal string _autoGunAnimationClip = "";

    /// <summary>Where the minigun flashes.</summary>
    [Authored] internal Transform? _flashFxPos;

    /// <summary>How much of its full spin the minigun gains or loses in a second.</summary>
    [Authored] internal float _animSpeedChangeValue = 1;

    private readonly Schedule _spinning;
    private int _currentAutoBulletPosIndex;
    private int _currentManualBulletPosIndex;

    public Vector3 FlashFxPos => (_flashFxPos ?? Transform).Position;

    private Vector3 NextManualBulletPos => _manualBulletPosList.Count == 0
        ? Transform.Position
        : _manualBulletPosList[_currentManualBulletPosIndex].Position;

    public Vector3 UseManualBulletPos()
    {
        var position = NextManualBulletPos;
        if (++_currentManualBulletPosIndex >= _manualBulletPosList.Count) _currentManualBulletPosIndex = 0;
        return position;
    }

    /// <summary>The next automatic muzzle, whose gun recoils.</summary>
    public Vector3 GetAutoBulletPos()
    {
        if (_autoBulletPosList.Count == 0) return Transform.Position;
        var index = _currentAutoBulletPosIndex % _autoBulletPosList.Count;
        if (index < _autoGunAnimArr.Length && _autoGunAnimArr[index].Exists)
        {
            _autoGunAnimArr[index].Play(_autoGunAnimationClip);
        }

        if (!_autoBulletPosList[index].Exists) return Transform.Position;
        _currentAutoBulletPosIndex = index + 1;
        return _autoBulletPosList[index].Position;
    }

    public void SetMinigunDir(Vector3 endPos) => _minigunTrans?.Forward = endPos - NextManualBulletPos;

    public void StartGunAnim() => SpinTowards(1);

    public void StopGunAnim() => SpinTowards(0);

    private void SpinTowards(float speed)
    {
        _spinning.Clear();
        if (_minigunAnimator is not { } spin) return;
        _spinning.EachFrame(() =>
        {
            spin.Speed = MathX.MoveTowards(spin.Speed, speed, _animSpeedChangeValue * Time.Delta);
            if (spin.Speed == speed) _spinning.Clear();
        });
    }
}
