namespace Tairuva.Dev;

/// <summary>A new player's hands on everything of the village.</summary>
public class VillagePersonWalk : PersonWalk
{
    protected override Scenes Place => Scenes.StageTwo;
}
