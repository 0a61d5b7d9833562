namespace Tairuva.Engine;

/// <summary>Names the field that content sets when it gives a component or record one value in place of a map.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class ShorthandAttribute(string member) : Attribute
{
    public string Member => member;
}
