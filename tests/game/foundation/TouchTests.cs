/*
 * Checks vibration and touch handling through recorders that turn what they receive into text.
 * RecordingHaptics is added to Services, where VibrationCtrl finds it, while RecordingTouch sits
 * on a scene object and hears what Input.Feed supplies as the run steps. Comparing whole lists
 * proves the order and also that nothing extra arrived.
 */
using Foundation;

namespace Quellmarch.Tests;

public sealed class TouchTests : ServiceTest
{
    [Theory]
    [InlineData(Shockproofness.HeavyImpact, HapticPattern.HeavyImpact)]
    [InlineData(Shockproofness.Failure, HapticPattern.Failure)]
    [InlineData(Shockproofness.None, HapticPattern.DeviceDefault)]
    [InlineData(Shockproofness.Default, HapticPattern.DeviceDefault)]
    [InlineData((Shockproofness)99, HapticPattern.DeviceDefault)]
    public void AStrengthWithoutAPatternOfItsOwnGivesTheDevicesDefault(Shockproofness strength, HapticPattern felt)
    {
        // The desktop has no haptics: there a vibration is dropped.
        VibrationCtrl.Instance.VibrationStrength(strength);
        // Added only after the first call, so the controller must look for haptics anew and not
        // remember that there were none. The dropped vibration does not appear in Felt later.
        var haptics = new RecordingHaptics();
        Services.Add(haptics);

        VibrationCtrl.Instance.VibrationStrength(strength);
        VibrationCtrl.Instance.TriggerVibrate(200, 30);

        Assert.Equal([$"{felt}", "200 ms at 30"], haptics.Felt);
    }

    [Fact]
    public void OnlyABeganMovedOrEndedTouchIsHandled()
    {
        var touch = new SceneObject("Touch").Add<RecordingTouch>();
        Game.Step();
        Input.Feed.Press(new Vector2(10, 20));
        Game.Step();
        Input.Feed.Move(new Vector2(15, 20));
        // Three steps follow one move, yet a single "moved" is heard: a finger that rests is not
        // reported. In the same way, the second step after the release adds nothing.
        Game.Step(3);
        Input.Feed.Release(new Vector2(30, 40));
        Game.Step(2);

        Assert.Equal(["began (10, 20, 0)", "moved (15, 20, 0)", "ended (30, 40, 0)"], touch.Heard);
    }

    private sealed class RecordingHaptics : IHaptics
    {
        public List<string> Felt { get; } = [];

        public void Vibrate(long milliseconds, int amplitude) => Felt.Add($"{milliseconds} ms at {amplitude}");

        public void Play(HapticPattern pattern) => Felt.Add($"{pattern}");
    }

    private sealed class RecordingTouch : BaseTouch
    {
        public List<string> Heard { get; } = [];

        protected override void OnTouchBegan(Vector3 touchPos) => Heard.Add($"began {Text(touchPos)}");

        protected override void OnTouchMoved(Vector3 touchPos) => Heard.Add($"moved {Text(touchPos)}");

        protected override void OnTouchEnded(Vector3 touchPos) => Heard.Add($"ended {Text(touchPos)}");

        /// <summary>
        /// The invariant culture keeps the numbers, and so the expected texts, the same on each
        /// machine.
        /// </summary>
        private static string Text(Vector3 point) => FormattableString.Invariant($"({point.X}, {point.Y}, {point.Z})");
    }
}
