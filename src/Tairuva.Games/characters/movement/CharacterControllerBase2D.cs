/// <summary>The movement controller under the name that the side-view scenes use.</summary>
public sealed class CharacterControllerBase2D : CharacterControllerBase;
