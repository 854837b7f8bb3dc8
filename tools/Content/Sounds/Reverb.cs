namespace Marrowleaf.Content.Sounds;

/// <summary>A soft room: eight delay lines that feed each other and lose their treble on every pass.</summary>
/// <param name="decaySeconds">The time in which the echo falls by 60 dB.</param>
internal sealed class Reverb(double decaySeconds)
{
    private const float Brightness = 0.45f;

    /// <summary>In samples. Primes, so that the echoes never line up into a flutter.</summary>
    private static readonly int[] Delays = [1031, 1327, 1523, 1871, 2053, 2311, 2657, 2999];

    private readonly float[][] lines = [.. Delays.Select(delay => new float[delay])];
    private readonly float[] feedback =
        [.. Delays.Select(delay => (float)Signal.Gain(-60.0 * delay / Wave.Frames(decaySeconds)))];
    private readonly float[] echoes = new float[Delays.Length];
    private int frame;

    /// <summary>Takes the next sample and answers with the echo alone.</summary>
    public (float Left, float Right) Next(float input)
    {
        float left = 0, right = 0;
        for (var i = 0; i < lines.Length; i++)
        {
            echoes[i] += Brightness * (lines[i][frame % Delays[i]] * feedback[i] - echoes[i]);
            if (i % 2 == 0)
            {
                left += echoes[i];
            }
            else
            {
                right += echoes[i];
            }
        }

        // A Householder reflection spreads every line over all the others and neither adds nor loses energy.
        var reflection = (left + right) * 2 / lines.Length;
        for (var i = 0; i < lines.Length; i++)
        {
            lines[i][frame % Delays[i]] = input + echoes[(i + 1) % lines.Length] - reflection;
        }
        frame++;
        return (left, right);
    }
}
