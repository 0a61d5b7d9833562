/// <summary>A second orbit camera, for scenes that tune one of their own.</summary>
public sealed class MouseOrbitImprovedCustom : MouseOrbitImproved;
