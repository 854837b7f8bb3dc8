/*
 * Writes preference files by hand with one value that does not fit, then opens them to see that
 * the other values survive. The second test starts from a huge commit number instead, and uses
 * LoadCopy with a disk that holds its flushes to look at the files as a kill would leave them.
 */
using Marrowleaf.Platform;

namespace Marrowleaf.Tests;

/// <summary>One bad number in a saved file costs that number, never the save.</summary>
public sealed partial class SavingTests
{
    /// <summary>
    /// A number out of range becomes the nearest that its type holds: 4294967296 is read as
    /// int.MaxValue, not wrapped to 0. A null in the last column means that the value is dropped,
    /// and rows without a key spoil only the commit number.
    /// </summary>
    [Theory]
    [InlineData(""" "int": {"hints": 2, "coins": 4294967296} """, "coins", int.MaxValue)]
    [InlineData(""" "int": {"hints": 2, "coins": -4294967296} """, "coins", int.MinValue)]
    [InlineData(""" "int": {"hints": 2, "coins": 5.5} """, "coins", 5)]
    [InlineData(""" "int": {"hints": 2, "coins": 1e999} """, "coins", int.MaxValue)]
    [InlineData(""" "int": {"hints": 2, "coins": "7"} """, "coins", null)]
    [InlineData(""" "int": {"hints": 2, "coins": null} """, "coins", null)]
    [InlineData(""" "int": {"hints": 2}, "float": {"volume": 1e39} """, "volume", float.MaxValue)]
    [InlineData(""" "int": {"hints": 2}, "float": {"volume": -1e999} """, "volume", float.MinValue)]
    [InlineData(""" "int": {"hints": 2}, "float": {"volume": [1]} """, "volume", null)]
    [InlineData(""" "int": {"hints": 2}, "string": {"name": 5} """, "name", null)]
    [InlineData(""" "int": {"hints": 2}, "commit": 5.5 """, null, null)]
    [InlineData(""" "int": {"hints": 2}, "commit": -3 """, null, null)]
    [InlineData(""" "int": {"hints": 2}, "commit": "9" """, null, null)]
    [InlineData(""" "int": {"hints": 2}, "commit": 9223372036854775807 """, null, null)]
    public void AValueThatItsSectionCannotHoldCostsThatValueAloneInBothCopies(string members, string? key, object? read)
    {
        var text = "{" + members + "}";
        // Sections that the row leaves out are added empty, so that the bad value is the file's
        // one flaw. A row with only "int" becomes {"string": {}, "float": {}, "int": ...}.
        foreach (var section in new[] { "int", "float", "string" }.Where(section => !members.Contains($"\"{section}\"")))
        {
            text = text.Insert(1, $"\"{section}\": {{}}, ");
        }
        File.WriteAllText(PreferencesPath, text);
        // The good copy has the same flaw, so falling back on it could not hide a refused file.
        File.WriteAllText(PreferencesPath + ".good", text);

        using (var data = Open())
        {
            Assert.Equal(2, data.Preferences["hints"]);
            if (key is not null)
            {
                // A dropped key gives null here, and a kept one must also have the right type, as
                // int and float are boxed.
                Assert.Equal(read, data.Preferences.GetValueOrDefault(key));
            }
            Assert.NotEmpty(PlatformLogCapture.Errors);
        }
        Assert.Empty(Directory.GetFiles(folder.Path, "*.damaged-*"));
    }

    /// <summary>Counting on from a stored number near the end of the range would have every later journal refused.</summary>
    [Fact]
    public void AfterACommitNumberThatTheGameCannotCountOnFromTheNextKillStillLosesNothing()
    {
        // The number is 2 to the power of 62, half of the range of a long.
        var text = """{"int": {"coins": 100, "hints": 0}, "float": {}, "string": {}, "commit": 4611686018427387904}""";
        File.WriteAllText(PreferencesPath, text);
        File.WriteAllText(PreferencesPath + ".good", text);

        var disk = new HeldFlushDisk();
        var data = Open(disk);
        try
        {
            data.SetPreference("coins", 70);
            // Kept completes while the flush is still held, so the copy shows what the commit has
            // secured by then.
            var kept = data.Commit().Kept;
            Eventually.True(() => kept.IsCompleted);
            Assert.Equal(70, LoadCopy().Coins);
        }
        finally
        {
            // The flush is let go first, so that disposing never meets one that is still held.
            disk.Release();
            data.Dispose();
        }
    }
}
