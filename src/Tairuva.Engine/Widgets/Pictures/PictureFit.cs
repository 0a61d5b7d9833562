namespace Tairuva.Engine;

/// <summary>How a picture takes a box of another shape.</summary>
public enum PictureFit
{
    Stretch,
    Contain,
    Cover,
}
