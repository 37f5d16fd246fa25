/*
 * Shakes the screen from a world position: each overload passes its four shake values to the one
 * shared source, which SourceAt first moves there.
 */
namespace Quellmarch;

/// <summary>Shakes the screen.</summary>
public sealed class ImpulseCtrl : Singleton<ImpulseCtrl>
{
    private ShakeSource? _impulseSource;

    /// <summary>
    /// The shake does not read doubleIncome, so false serves only to build the data.
    /// </summary>
    public void GenerateImpulse(AttackProperties properties, Vector3 position) =>
        GenerateImpulse(new AttackData(properties, doubleIncome: false), position);

    public void GenerateImpulse(AttackData attackData, Vector3 position) => SourceAt(position)
        .Shake(attackData.amplitude, attackData.frequency, attackData.sustainTime, attackData.decayTime);

    public void GenerateImpulse(ImpulseData data, Vector3 position) =>
        SourceAt(position).Shake(data.amplitude, data.frequency, data.sustainTime, data.decayTime);

    private ShakeSource SourceAt(Vector3 position)
    {
        // Made at the first shake, and again once the kept source no longer exists.
        if (!_impulseSource.Exists) _impulseSource = ModelCreater.CreateModel<ShakeSource>(PrefabName.impulseSource);
        _impulseSource.Transform.Position = position;
        return _impulseSource;
    }
}
