/*
 * Pins down how the event dispatcher behaves when handlers leave, throw or are registered twice.
 * Handlers append a letter to one string, so its content gives both the order and the number of
 * calls. An empty Router at the end shows that an event's entry goes with its last handler.
 */
namespace Quellmarch.Tests;

public sealed class EventBusTests : ServiceTest
{
    private const EnumEventType Event = EnumEventType.Event_Game_End;

    private string _heard = "";

    private static EventDispatcher Bus => EventDispatcher.Instance;

    [Fact]
    public void ADispatchCallsTheHandlersPresentWhenItBegan()
    {
        Bus.AddListener(Event, Leave);
        Bus.AddListener(Event, Hear);
        Bus.TriggerEvent(Event);
        Bus.TriggerEvent(Event);

        // Leave removes both handlers during the first dispatch, but Hear is still called in that
        // round. The second dispatch finds nobody.
        Assert.Equal("LH", _heard);
        Assert.Empty(Bus.Router);
    }

    [Fact]
    public void AThrowingHandlerEndsTheDispatchAndReachesTheRaiser()
    {
        Bus.AddListener(Event, _ => throw new InvalidOperationException("broken"));
        Bus.AddListener(Event, Hear);

        // The raiser gets a plain Exception wrapped around the handler's own. The failure is also
        // logged once, and it has to be taken here, because disposing the test fails on errors
        // left in the log.
        Assert.Equal("broken", Assert.Throws<Exception>(() => Bus.TriggerEvent(Event)).InnerException?.Message);
        Assert.Empty(_heard);
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void EachRemovalTakesOneOfTheEqualHandlers()
    {
        // Every method group below is a new delegate, equal to the others by object and method.
        Bus.AddListener(Event, Hear);
        Bus.AddListener(Event, Hear);
        Bus.TriggerEvent(Event);
        Bus.RemoveListener(Event, Hear);
        Bus.TriggerEvent(Event);
        Bus.RemoveListener(Event, Hear);
        Bus.RemoveListener(Event, Hear);
        Bus.RemoveListener(EnumEventType.Event_Stage_Start, Hear);
        Bus.TriggerEvent(Event);

        // The three dispatches find two, one and no handlers, which makes three calls. The surplus
        // removal and the one for an event without handlers change nothing.
        Assert.Equal("HHH", _heard);
        Assert.Empty(Bus.Router);
    }

    private void Hear(BaseEventArgs args) => _heard += "H";

    private void Leave(BaseEventArgs args)
    {
        _heard += "L";
        Bus.RemoveListener(Event, Leave);
        Bus.RemoveListener(Event, Hear);
    }
}
