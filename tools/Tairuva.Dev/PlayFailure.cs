namespace Tairuva.Dev;

/// <summary>A driven game logged an error, or did not do what a player would expect of it.</summary>
public sealed class PlayFailure(string message) : Exception(message);
