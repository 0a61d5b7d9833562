namespace Tairuva;

/// <summary>Plain layer numbers; a query takes the mask <c>1 &lt;&lt; number</c>.</summary>
public static class Layers
{
    public const int Character = 16;
    public const int Readable = 25;
    public const int Monkey = 26;
}
