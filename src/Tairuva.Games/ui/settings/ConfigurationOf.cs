/*
 * Keeps one SharedSettings for each concrete settings component, made from that component's
 * Defaults(), and exposes its options as static properties. Config() registers the component as
 * the instance and then looks up its buttons.
 */
namespace Tairuva;

/// <summary>Gives one game's settings component its own class-wide options.</summary>
public abstract class ConfigurationOf<TSelf> : ConfigurationBase
    where TSelf : ConfigurationOf<TSelf>, IHasDefaultSettings
{
    private static readonly PerWorld<SharedSettings> Options = new(() => TSelf.Defaults());

    public static TSelf? instance => Instance<TSelf>.OrFind();
    public static SharedSettings Values => Options.Value;
    /// <summary>
    /// Returned by ref, so an assignment such as TextSpeed = 2 writes straight into the shared
    /// Values object.
    /// </summary>
    public static ref float TextSpeed => ref Values.TextSpeed;
    public static ref float SfxVolume => ref Values.SfxVolume;
    public static ref float MusicVolume => ref Values.MusicVolume;
    public static ref int GraphicQuality => ref Values.GraphicQuality;
    public static ref bool ShowJoystick => ref Values.ShowJoystick;
    public static ref bool Limit30fps => ref Values.Limit30fps;
    public static ref bool AllowAutosave => ref Values.AllowAutosave;
    public static ref string Lang => ref Values.Lang;

    public virtual void Config()
    {
        Instance<TSelf>.Value = (TSelf)this;
        FindButtons();
    }
}
