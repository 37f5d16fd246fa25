namespace Quellmarch;

/// <summary>The parts that scene names are joined from.</summary>
public static class SceneName
{
    public const string SCENE_GAME = "game_";
    public const string SCENE_CHAPTER = "chapter";
    public const string SCENE_LEVEL = "_";
}
