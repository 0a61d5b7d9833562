namespace Tairuva.Engine;

/// <summary>Hides whatever leaves its box.</summary>
public class ClipBox : Component;
