/*
 * Builds an encrypted one-entry zip in memory, and reads the password for it from a JSON settings
 * file that may contain comments and trailing commas.
 */
using System.Text.Json;
using ICSharpCode.SharpZipLib.Zip;

namespace Marrowleaf.Content.Packing;

/// <summary>The game's archive format: a password-protected zip with one entry, whose size is declared.</summary>
internal static class Archive
{
    private const string PasswordKey = "archivePassword";

    private static readonly JsonDocumentOptions Lenient = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    public static byte[] Pack(string entryName, byte[] content, string password)
    {
        using var archive = new MemoryStream();
        using (var zip = new ZipOutputStream(archive) { Password = password, UseZip64 = UseZip64.Off })
        {
            zip.PutNextEntry(new ZipEntry(entryName) { Size = content.Length });
            zip.Write(content);
        }
        // Disposing the zip stream writes the central directory, so the bytes are complete only
        // after the block above. ToArray still works on the MemoryStream that this closes.
        return archive.ToArray();
    }

    public static string ReadPassword(string settingsFile)
    {
        try
        {
            using var settings = JsonDocument.Parse(File.ReadAllText(settingsFile), Lenient);
            // The pattern [_, ..] turns down null and the empty string, so both are reported like
            // a missing key.
            return settings.RootElement.TryGetProperty(PasswordKey, out var value) && value.GetString() is [_, ..] password
                ? password
                : throw new InvalidDataException($"{settingsFile} sets no \"{PasswordKey}\".");
        }
        catch (JsonException failure)
        {
            // Rethrown as InvalidDataException because PackCommand reports that type as a one-line
            // error, but not JsonException.
            throw new InvalidDataException($"{settingsFile} is not valid JSON: {failure.Message}");
        }
    }
}
