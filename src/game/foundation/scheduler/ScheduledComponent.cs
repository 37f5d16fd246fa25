namespace Quellmarch;

/// <summary>A component whose schedules end when it is destroyed.</summary>
public abstract class ScheduledComponent : Component
{
    private readonly List<Schedule> _schedules = [];

    /// <summary>Make one for each activity that starts and stops on its own, and keep it.</summary>
    protected Schedule NewSchedule()
    {
        _schedules.Add(new Schedule(this));
        return _schedules[^1];
    }

    protected override void OnDestroyed()
    {
        foreach (var schedule in _schedules) schedule.Clear();
    }
}
