using System.Text;

namespace Quorvane.Tallycart.Engine;

/// <summary>The folder that saves and settings live in.</summary>
public static class DataFolder
{
    /// <summary>Added to a file's name while it is written.</summary>
    public const string TemporaryExtension = ".tmp";

    public static string Location { get; private set; } = "";

    public static string PathOf(string fileName) => Path.Combine(Location, fileName);

    /// <summary>The whole file, or null when there is none.</summary>
    public static string? ReadText(string fileName) => Path.Exists(PathOf(fileName)) ? File.ReadAllText(PathOf(fileName)) : null;

    /// <summary>Replaces the file so that a crash or a full disk leaves either the old text or the new one, whole.</summary>
    public static void WriteText(string fileName, string text) => WriteBytes(fileName, Encoding.UTF8.GetBytes(text));

    public static void Copy(string fileName, string copyName) => WriteBytes(copyName, File.ReadAllBytes(PathOf(fileName)));

    public static void Delete(string fileName)
    {
        if (File.Exists(PathOf(fileName))) File.Delete(PathOf(fileName));
    }

    /// <summary>Whether an exception is the file system saying no, as opposed to a bug.</summary>
    public static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    internal static void Open(string location) => Location = location;

    private static void WriteBytes(string fileName, byte[] bytes)
    {
        Directory.CreateDirectory(Location);
        string temporaryName = fileName + TemporaryExtension;
        try
        {
            using (var stream = File.Create(PathOf(temporaryName)))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(PathOf(temporaryName), PathOf(fileName), overwrite: true);
        }
        finally
        {
            Delete(temporaryName);
        }
    }
}
