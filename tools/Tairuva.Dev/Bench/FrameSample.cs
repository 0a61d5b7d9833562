namespace Tairuva.Dev;

/// <summary>One frame's milliseconds, in its step and in all, and the bytes that it allocated.</summary>
internal readonly record struct FrameSample(
    string Scene,
    int Quality,
    double Step,
    double Whole,
    long Bytes,
    bool IsSteady
);
