namespace Quellmarch.Engine;

/// <summary>How the device is connected.</summary>
public enum NetworkReachability
{
    NotReachable,
    CarrierData,
    LocalAreaNetwork,
}
