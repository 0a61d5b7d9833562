namespace Tairuva.Dev;

/// <summary>A new player's hands on everything of the cave.</summary>
public class CavePersonWalk : PersonWalk
{
    protected override Scenes Place => Scenes.StageThree;
}
