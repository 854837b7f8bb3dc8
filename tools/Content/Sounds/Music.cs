namespace Marrowleaf.Content.Sounds;

internal static class Music
{
    public static float[][] Render() => [new float[Wave.SampleRate], new float[Wave.SampleRate]];
}
