namespace Quipstrip.Testing;

/// <summary>Places in the checkout that the tests were built from.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    /// <summary>Where a picture that a test takes is kept for people to look at.</summary>
    public static string ScreenPath(string name) =>
        Path.Combine(Directory.CreateDirectory(Path.Combine(Root, "artifacts", "screens")).FullName, name + ".png");

    static string FindRoot(DirectoryInfo folder) =>
        File.Exists(Path.Combine(folder.FullName, "Quipstrip.slnx")) ? folder.FullName : FindRoot(folder.Parent!);
}
