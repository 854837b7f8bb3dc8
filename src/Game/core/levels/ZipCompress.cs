using ICSharpCode.SharpZipLib.Zip;

namespace Marrowleaf.Game;

/// <summary>Reads the one text in a password-protected archive. A failure is logged and gives an empty text.</summary>
public static class ZipCompress
{
    /// <summary>Unpacks the built-in resource at a path.</summary>
    public static bool UnzipFile(string? path, out string text)
    {
        text = "";
        if (string.IsNullOrEmpty(path))
        {
            return false;
        }

        using var stream = Resources.Open(path);
        if (stream is null)
        {
            Report($"there is no resource \"{path}\"");
            return false;
        }

        return UnzipFile(stream, out text);
    }

    public static bool UnzipFile(byte[]? bytes, out string text)
    {
        text = "";
        return bytes is not null && UnzipFile(new MemoryStream(bytes), out text);
    }

    public static bool UnzipFile(Stream stream, out string text)
    {
        try
        {
            stream.Position = 0;
            using var archive = new ZipInputStream(stream) { Password = Settings.ArchivePassword, IsStreamOwner = false };
            _ = archive.GetNextEntry() ?? throw new ZipException("The archive is empty.");
            using var reader = new StreamReader(archive);
            text = reader.ReadToEnd();
            return true;
        }
        // Damaged data surfaces from the inflater as all kinds of exception.
        catch (Exception failure)
        {
            Report(failure.Message);
            text = "";
            return false;
        }
    }

    private static void Report(string failure) => Log.Info("[ZipUtility.UnzipFile]: " + failure);
}
