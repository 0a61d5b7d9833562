/// <summary>A brand ("marca"): its credit line and its logo.</summary>
public sealed class USMarca
{
    public string? BrandAcreditation;
    public Picture? Logo;
}
