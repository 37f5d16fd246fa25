namespace Quellmarch;

/// <summary>Holds the run's one physics gun.</summary>
public sealed class GunCtrl : Singleton<GunCtrl>
{
    public CustomGun CurrentGun { get; private set; } = null!;

    public override void Init() => CurrentGun = ModelCreater.CreateModel<CustomGun>(PrefabName.gun);
}
