namespace Quellmarch.Engine;

/// <summary>The run's clocks, in seconds.</summary>
public static class Time
{
    /// <summary>The game time of one physics step.</summary>
    public const float PhysicsDelta = 1f / 60;

    /// <summary>The most real time that one frame turns into game time, so that a stall is not a leap.</summary>
    public const float MaxDelta = 0.1f;

    private static readonly PerRun<Clocks> State = new(() => new Clocks());

    /// <summary>Game time since the last frame, or <see cref="PhysicsDelta"/> within a physics step.</summary>
    public static float Delta => State.Value.InPhysicsStep ? PhysicsDelta : State.Value.Delta;

    /// <summary>Real time since the last frame; a pause does not count.</summary>
    public static float RealDelta => State.Value.RealDelta;

    /// <summary>Game time at the start of this frame.</summary>
    public static float Now => (float)State.Value.Now;

    /// <summary>The sum of all real deltas: the same throughout a frame.</summary>
    public static float RealNow => (float)State.Value.RealNow;

    /// <summary>Real time since the run started, read afresh. It counts through pauses.</summary>
    public static double RealSinceStartup => Run.Current.Host.Clock.Seconds - Run.Current.StartSeconds;

    /// <summary>Real time since any fixed moment, read afresh, counting the time that the device slept.</summary>
    public static double Uptime => Run.Current.Host.Clock.SecondsWithSleep;

    public static int FrameCount => State.Value.FrameCount;

    /// <summary>Game seconds for each real one, from the next frame on.</summary>
    public static float Scale
    {
        get => State.Value.Scale;
        set => State.Value.Scale = Math.Max(value, 0);
    }

    /// <summary>How far, from 0 to 1, this frame lies past the last physics step.</summary>
    public static float PhysicsBlend => MathX.Clamp01((float)(State.Value.PhysicsDebt / PhysicsDelta));

    public static DateTime DeviceUtc => Run.Current.Host.Clock.UtcNow;

    public static DateTime DeviceLocal => TimeZoneInfo.ConvertTimeFromUtc(DeviceUtc, DeviceZone);

    public static TimeZoneInfo DeviceZone => Run.Current.Host.Clock.Zone;

    internal static void BeginFrame(double realDelta)
    {
        var clocks = State.Value;
        clocks.FrameCount++;
        clocks.RealDelta = (float)realDelta;
        clocks.RealNow += realDelta;
        var delta = Math.Min(realDelta, MaxDelta) * clocks.Scale;
        clocks.Delta = (float)delta;
        clocks.Now += delta;
        clocks.PhysicsDebt += delta;
    }

    /// <summary>Enters the next physics step of this frame, or answers false when none is left.</summary>
    internal static bool NextPhysicsStep()
    {
        // Without the slack, rounding would give frames of one and three steps instead of two each.
        const double Slack = 1e-5;
        var clocks = State.Value;
        clocks.InPhysicsStep = clocks.PhysicsDebt + Slack >= 1.0 / 60;
        if (clocks.InPhysicsStep) clocks.PhysicsDebt -= 1.0 / 60;
        return clocks.InPhysicsStep;
    }

    private sealed class Clocks
    {
        public float Scale = 1;
        public float Delta;
        public float RealDelta;
        public double Now;
        public double RealNow;
        public double PhysicsDebt;
        public int FrameCount;
        public bool InPhysicsStep;
    }
}
