/*
 * Runs a clock of 1440 minutes and derives the light and the weather from it. Each frame OnFrame
 * first lets Shine set the sun for the present minute, then turns this object and moves the clock
 * on. In the clear morning stage Shine also calls DrawRain, which may start a shower through
 * EnableRaining; the EndShower routine later ends it. The flag _rainCheck limits the draw to one a
 * day: the draw sets it, and the afternoon stage clears it. While isRaining is set, the two
 * daytime stages are passed over.
 */
namespace Tairuva;

/// <summary>The day's clock: it dims and turns the sun, and on one day in five brings a shower.</summary>
public sealed class WeatherController : Component
{
    // Minutes of the day.
    private const int dayLength = 1440;
    private const int dayStart = 300;
    private const int nightStage1 = 1000;
    private const int nightStart = 1200;
    private const int StartTime = 600;
    private const int Hour = 60;

    private const int FirstSunHour = 2;
    private const int LastSunHour = 18;
    private const float DaySun = 0.2f;
    private const float AfternoonSun = 0.4f;
    private const float EveningSun = 0.15f;
    private const int RainOdds = 5;
    private const float ShowerSeconds = 20;

    /// <summary>Game minutes to a second.</summary>
    public float cycleSpeed;
    public Light? sun;
    public bool isRaining;

    private bool _rainCheck;
    private float minuteFraction;

    public static WeatherController? _instance => Instance<WeatherController>.Value;

    public int currentTime { get; set; } = StartTime;
    public int currentHour => currentTime / Hour;
    public bool isDay { get; set; }
    public SceneObject? RainFx { get; set; }
    public SceneObject? FlashLight { get; set; }

    /// <summary>Daylight doesn't reach this place.</summary>
    public bool IsDarkEnv { get; set; }

    /// <summary>
    /// True during a single minute only, 1140, which is 19:00.
    /// </summary>
    public bool BeforeNight() => currentTime + Hour == nightStart;

    /// <summary>
    /// Leaves isRaining alone: DrawRain has set it before the call, and EndShower clears it.
    /// </summary>
    public void EnableRaining()
    {
        ShowRain(true);
        Sound.PlayContinuous("rain");
        Run(EndShower());
    }

    protected override void OnCreate()
    {
        if (_instance is null)
            Instance<WeatherController>.Value = this;
        else
            Owner.Destroy();
    }

    protected override void OnFirstFrame()
    {
        // The day opens at minute 601, or 10:01. Outside gameplay the method stops after this, so
        // it looks up neither the rain nor the flash.
        currentTime = StartTime + 1;
        if (UIInterface.instance is not { isGamePlay: true })
            return;
        RainFx = CameraFollow2._instance?.Rain;
        FlashLight = Child("Flash");
        ShowRain(false);
    }

    protected override void OnFrame()
    {
        Shine();
        // The object turns from 02:00 up to 18:59 and rests otherwise. The angle falls by 180
        // degrees over a whole day: 75 at minute 120, 15 at minute 600 and 0 at noon, minute 720.
        if (currentHour is >= FirstSunHour and <= LastSunHour)
            Rotation = Rotations.Euler(0, 0, 90 - 180f * currentTime / dayLength);
        minuteFraction += Clock.Delta * cycleSpeed;
        if (minuteFraction < 1)
            return;
        // The remainder is carried over, so that short frames add up: 0.9 and then 0.2 make 1.1,
        // which passes a minute and leaves 0.1.
        minuteFraction %= 1;
        currentTime++;
    }

    // The rain hangs from the kept camera, and would follow the hero into the next scene.
    protected override void OnDestroy() => RainFx.Live()?.SetActive(false);

    private void Shine()
    {
        // In rain or in a dark place neither daytime case matches, and the sun keeps the state
        // that it last had.
        var isClear = !isRaining && !IsDarkEnv;
        switch (currentTime)
        {
            case > 0 and < dayStart:
                SetSun(false, 0);
                break;
            case >= dayStart and < nightStage1 when isClear:
                SetSun(true, DaySun);
                DrawRain();
                break;
            case >= nightStage1 and < nightStart when isClear:
                SetSun(true, AfternoonSun);
                _rainCheck = false;
                break;
            case >= nightStart and < dayLength:
                SetSun(false, EveningSun);
                break;
            // Minute 0 matches no case, so the night's values hold until minute 1.
            case >= dayLength:
                currentTime = 0;
                break;
        }
    }

    private void SetSun(bool day, float intensity)
    {
        isDay = day;
        sun?.Intensity = intensity;
    }

    private void DrawRain()
    {
        if (_rainCheck)
            return;
        // Set before the draw, so that a dry result counts for the day too; otherwise each morning
        // frame would draw again.
        _rainCheck = true;
        // Integer division makes the winning number 2, a single value of the draw.
        isRaining = Rng.Range(0, RainOdds) == RainOdds / 2;
        if (isRaining)
            EnableRaining();
    }

    private void ShowRain(bool shown)
    {
        RainFx.Live()?.SetActive(shown);
        FlashLight.Live()?.SetActive(shown);
        Atmosphere.Current.IsOvercast = shown;
    }

    private IEnumerable<Wait> EndShower()
    {
        // The shower is timed in seconds, not in game minutes, so cycleSpeed doesn't change its
        // length.
        yield return Wait.Seconds(ShowerSeconds);
        SoundManager.instance.ResumeStageMusic();
        ShowRain(false);
        isRaining = false;
    }
}
