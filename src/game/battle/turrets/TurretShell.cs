namespace Quellmarch;

/// <summary>What a turret fires. It goes back to its pool when the stage ends.</summary>
public abstract class TurretShell : Projectile
{
    protected override void OnCreated()
    {
        this.Listen(EnumEventType.Event_Game_End, DestroyModel);

        // A stage that a developer skips announces no end.
        this.Listen(EnumEventType.Event_Stage_Start, DestroyModel);
    }
}
