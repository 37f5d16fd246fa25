using TessellFramework;

namespace Quellmarch;

/// <summary>The escort drones of endless play: one for each turn, in a ring above the town.</summary>
public sealed class UAVCtrl : Singleton<UAVCtrl>
{
    private readonly List<UAVModel> _uavModelList = [];

    /// <summary>Places the stage's drones, which wait for <see cref="StartShoot"/>.</summary>
    public override void Init()
    {
        var config = ConstantMgr.Config;
        var count = PlayerMgr.Instance.GetTrunCount();
        var centre = Vector3.Up * config.uavBirthHeight;
        for (var i = 0; i < count; i++)
        {
            CreateUAV(CustomMathfTool.GetOnCirclePos(centre, 360f / count * i, config.uavBirthRadius));
        }
    }

    public void CreateUAV(Vector3 pos)
    {
        var drone = ModelCreater.CreateModel<UAVModel>(PrefabName.uav);
        drone.Place(pos);
        _uavModelList.Add(drone);
    }

    public void StartShoot()
    {
        foreach (var drone in _uavModelList) drone.Init();
    }

    /// <summary>Returns the drones, and their shells in flight.</summary>
    public void Dispose()
    {
        foreach (var drone in _uavModelList) drone.DestroyModel();
        _uavModelList.Clear();
    }
}
