/*
 * Drives a player character with fed keys and checks where it goes, which way it faces and which
 * clip plays. The constructor registers the animator controller before building the character that
 * uses it, then steps once so that each test starts from a settled idle state.
 */
using VeskFramework;

namespace Quellmarch.Tests;

public sealed class CharacterTests : FrameworkTest
{
    private readonly SceneObject _hero;
    private readonly SceneCharacter _character;

    public CharacterTests()
    {
        var (idle, run) = (new Clip("Idle", 1) { Loops = true }, new Clip("Run", 1) { Loops = true });
        Resources.Register("Arts/Animator/Hero.controller", () => new AnimatorController
        {
            States = { ("Idle", 1, idle), ("AnimEnum", 0, idle), ("AnimEnum", 1, run) },
        });
        _hero = new SceneObject("Hero");
        _character = new SceneCharacter("Hero", _hero, AnimCtrlEnum.CharAnimator, isMainPlayer: true);
        Game.Step();
    }

    /// <summary>
    /// No test adds a ClipPlayer, so building the character must have put one on the hero.
    /// </summary>
    private string? Playing => _hero.Require<ClipPlayer>().Playing();

    [Fact]
    public void ThePlayerRunsWhereTheKeysPointInCameraSpace()
    {
        Assert.Equal("Idle", Playing);
        // At this angle Up points along +X and D along -Z, so both together lead to (5, 0, -5), a
        // heading of 135 degrees.
        GUIHelper.GetMainCamCtrl().horizontalAngle = 180;
        Game.Step();
        Input.Feed.KeyDown(Key.Up);
        Input.Feed.KeyDown(Key.D);
        Game.Step(30);

        Assert.InRange(Vector3.Distance(new Vector3(5, 0, -5), _character.Position), 0, 0.01f);
        Assert.Equal(135, _character.Rotation.Y, 0.1f);
        Assert.Equal("Run", Playing);
    }

    [Fact]
    public void ThePlayerSlidesAlongAWallAndPassesTriggers()
    {
        // Centred half a unit down, the floor has its top at Y 0, where the hero stands.
        new SceneObject("Floor").Add(new BoxCollider { Size = new Vector3(50, 1, 50), Center = Vector3.Down / 2 });
        new SceneObject("Wall").Add(new BoxCollider { Size = new Vector3(50, 4, 1), Center = Vector3.Forward * 2 });
        new SceneObject("Gate").Add(new BoxCollider { Size = new(1, 4, 50), Center = new(2, 0, 0), IsTrigger = true });
        Input.Feed.KeyDown(Key.Up);
        Input.Feed.KeyDown(Key.Right);
        Game.Step(30);
        // The wall's near face is at Z 1.5 and stops the hero at Z 1, while X still reaches 5 as
        // it does in the open. The gate crosses the path at X 2 but, as a trigger, does not block
        // it.
        Assert.InRange(Vector3.Distance(new Vector3(5, 0, 1), _character.Position), 0, 0.05f);
    }

    [Fact]
    public void AReleasedCharacterStandsStillUntilItsObjectIsUsedAgain()
    {
        Input.Feed.KeyDown(Key.Up);
        Game.Step(5);
        // The key stays down throughout, so standing still is the work of Release, which also puts
        // the hero back at the origin after five steps of running.
        _character.Release();
        Game.Step(5);
        Assert.Equal((Vector3.Zero, "Idle"), (_hero.Transform.Position, Playing));

        // A new character on the same object picks up the held key at once, so the release must
        // leave the object fit for use.
        var next = new SceneCharacter("Hero", _hero, AnimCtrlEnum.CharAnimator, isMainPlayer: true);
        Game.Step(5);
        Assert.True(next.Position.Z > 0.5f);
        Assert.Equal("Run", Playing);
    }
}
