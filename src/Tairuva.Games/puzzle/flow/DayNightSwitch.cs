/// <summary>Gives its image the picture that suits the level's time of day.</summary>
public sealed class DayNightSwitch : Component
{
    public Picture? DayImage;
    public Picture? NightImage;

    protected override void OnEnable()
    {
        if (DayImage is not null && NightImage is not null)
            Get<Image>()?.Picture = GameController.Instance is { isNight: true } ? NightImage : DayImage;
    }
}
