namespace Tairuva;

/// <summary>Obiru, a speaker of the cutscenes.</summary>
public sealed class Obiru() : CutsceneSpeaker("UbiruCutscene");
