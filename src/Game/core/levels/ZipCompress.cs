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

    /// <summary>
    /// Opens an archive with the password of the settings, and when that fails with the one the archives were packed with,
    /// which is then kept: a settings file changed by hand must not lock the player out of every level.
    /// </summary>
    public static bool UnzipFile(Stream stream, out string text)
    {
        var failure = TryUnzip(stream, Settings.ArchivePassword, out text);
        if (failure is not null && Settings.BuiltInArchivePassword is [_, ..] builtIn && builtIn != Settings.ArchivePassword
            && TryUnzip(stream, builtIn, out text) is null)
        {
            Log.Warning("The archive password of the settings opens no archive, so the built-in one is used.");
            Settings.ArchivePassword = builtIn;
            return true;
        }
        if (failure is not null)
        {
            Report(failure.Message);
        }
        return failure is null;
    }

    private static Exception? TryUnzip(Stream stream, string password, out string text)
    {
        try
        {
            stream.Position = 0;
            using var archive = new ZipInputStream(stream) { Password = password, IsStreamOwner = false };
            _ = archive.GetNextEntry() ?? throw new ZipException("The archive is empty.");
            using var reader = new StreamReader(archive);
            text = reader.ReadToEnd();
            return null;
        }
        // Damaged data surfaces from the inflater as all kinds of exception.
        catch (Exception failure)
        {
            text = "";
            return failure;
        }
    }

    private static void Report(string failure) => Log.Info("[ZipUtility.UnzipFile]: " + failure);
}
