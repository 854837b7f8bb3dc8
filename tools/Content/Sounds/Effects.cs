namespace Marrowleaf.Content.Sounds;

internal static class Effects
{
    public const int Count = 17;

    public static float[] Render(int index) => new float[Wave.SampleRate / 10];
}
