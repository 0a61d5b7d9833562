/// <summary>A level's art and its turn, by tile and frame.</summary>
public sealed record SlicePuzzleData(Picture?[,] slicedPuzzleImage, int[,] rotation);
