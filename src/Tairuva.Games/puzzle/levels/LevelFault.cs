/// <summary>A rule that a level breaks, and the field that breaks it: one of its entries, or the whole field.</summary>
public sealed record LevelFault(string What, string Field, int Entry = -1);
