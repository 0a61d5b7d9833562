namespace Tairuva.Dev;

/// <summary>A new player's hands on everything of the glade.</summary>
public class GladePersonWalk : PersonWalk
{
    protected override Scenes Place => Scenes.StageOne;
}
