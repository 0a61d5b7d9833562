namespace Tairuva.Engine;

/// <summary>Reverberation: damped echoes of unrelated lengths that feed each other.</summary>
internal static class Room
{
    private const float Feedback = 0.86f;
    private const float Brightness = 0.45f;

    private static readonly int[] Delays = [1277, 1583, 1949, 2251, 2579, 2903, 3301, 3673];

    public static void Apply(Span<Vector2> mix, float amount)
    {
        var lines = Array.ConvertAll(Delays, length => new float[length]);
        var echoes = new float[lines.Length];
        for (var i = 0; i < mix.Length; i++)
        {
            var sum = 0f;
            for (var n = 0; n < lines.Length; n++)
                sum += echoes[n] += (lines[n][i % Delays[n]] - echoes[n]) * Brightness;
            // The tiny offset keeps the dying echoes out of the processor's slow range of numbers.
            var input = (mix[i].X + mix[i].Y) / 4 + 1e-15f;
            for (var n = 0; n < lines.Length; n++)
                lines[n][i % Delays[n]] =
                    (n % 3 == 0 ? -input : input) + (echoes[n] - sum * 2 / lines.Length) * Feedback;
            mix[i] +=
                new Vector2(
                    echoes[0] - echoes[2] + echoes[4] - echoes[6],
                    echoes[1] - echoes[3] + echoes[5] - echoes[7]
                ) * amount;
        }
    }
}
