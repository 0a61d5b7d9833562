namespace Tairuva;

/// <summary>A settings component that knows the options its game starts with.</summary>
public interface IHasDefaultSettings
{
    static abstract SharedSettings Defaults();
}
