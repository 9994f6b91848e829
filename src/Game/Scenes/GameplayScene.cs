namespace Solvo.Game.Scenes;

/// <summary>One match-3 level.</summary>
public static class GameplayScene
{
    public const string Name = "Gameplay";

    public static void Build(Stage stage) => _ = new Space(stage, "level");
}
