using VeskFramework;

namespace Quellmarch;

/// <summary>The rocket turret's missile. It follows an arc, then drops until it touches something.</summary>
public sealed class Meteorite_Deck : TurretShell
{
    /// <summary>The explosion, under "Prefabs/Effect/", and the sound of striking scenery, under "Audio/".</summary>
    [Authored] internal string _fxName = "", _hitAudio = "";

    [Authored] internal ParticleSystem _trailFx = null!;

    private readonly NormalAttack_Deck _attackWay = new();
    private Vector3[] _path = [];
    private Vector3 _startVec;
    private float _moveTime;
    private float _flownTime;
    private float _dropSpeed;

    /// <param name="path">Points that it reaches at even steps of the time.</param>
    public void Init(Ball properties, Vector3[] path, float time)
    {
        (_startVec, _path) = (Transform.Position, path);
        (_moveTime, _flownTime) = (time, 0);
        _dropSpeed = properties.moveSpeed;
        _attackWay.Init(properties, _hitAudio, _fxName);
        Transform.LookAt(path[0]);

        Launch(null);
        _trailFx.Play();
        AudioCtrl.Instance.PlayMultipleSound(GameAudio.clustermissileShoot);
    }

    protected override void Fly()
    {
        if (_flownTime >= _moveTime)
        {
            Transform.Position += Vector3.Down * (_dropSpeed * Time.Delta);
            return;
        }

        _flownTime = MathF.Min(_flownTime + Time.Delta, _moveTime);
        var legs = _flownTime / _moveTime * _path.Length;
        var leg = Math.Min((int)legs, _path.Length - 1);
        var from = leg == 0 ? _startVec : _path[leg - 1];
        Transform.Position = Vector3.Lerp(from, _path[leg], legs - leg);
        Transform.Forward = _path[leg] - from;
    }

    protected override void OnLanded(Transform struck, Vector3 point) =>
        _attackWay.Attack(struck, point, Transform.Forward);

    protected override void OnLifeEnded() => _trailFx.Stop();
}
