namespace Marrowleaf.Content.Meanings;

internal static class MeaningsDocument
{
    public static byte[] Write(IEnumerable<string> lists, string wordNetFolder) => """{"item":[]}"""u8.ToArray();
}
