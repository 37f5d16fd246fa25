namespace Quellmarch.Content;

/// <summary>The type numbers of the vehicle table, lightest first.</summary>
internal enum VehicleKind
{
    Jeep = 1,
    ArmouredCar = 2,
    Tank = 3,
}
