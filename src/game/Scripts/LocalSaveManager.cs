using System.Text.Json;

namespace DefaultNamespace;

/// <summary>Keeps the local save. Writers change <see cref="Save"/> in place and save it at once.</summary>
sealed class LocalSaveManager
{
    readonly string _localSavePath = Path.Combine(Application.DataPath, "localsave.json");

    public LocalSave Save { get; set; } = new();

    public void LoadLocalData()
    {
        try
        {
            Save = File.Exists(_localSavePath) ? Parse(File.ReadAllText(_localSavePath)) : new LocalSave();
        }
        catch (Exception error) when (error is JsonException || IsFileError(error))
        {
            Log.Error($"The local save could not be read, starting on defaults: {error.Message}");
            Save = new LocalSave();
            SetAside();
        }
    }

    public void SaveLocalData()
    {
        try
        {
            AtomicFile.WriteAllText(_localSavePath, JsonSerializer.Serialize(Save));
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Error($"The local save could not be written: {error.Message}");
        }
    }

    /// <summary>Copies the file beside itself under the time, and says whether it is safe to replace it now.</summary>
    public bool KeepCopy()
    {
        if (!File.Exists(_localSavePath))
            return true;

        try
        {
            var kept = KeptCopy.Names(stamp => Path.ChangeExtension(_localSavePath, $"{stamp}.json"))
                .First(name => !File.Exists(name));
            AtomicFile.WriteAllBytes(kept, File.ReadAllBytes(_localSavePath));
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Error("The local save could not be copied aside, so the new account goes on with it and its next save "
                + $"writes over it: {error.Message}");
            return false;
        }
    }

    static LocalSave Parse(string json) =>
        JsonSerializer.Deserialize<LocalSave>(json) ?? throw new JsonException("It holds null.");

    static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    // The next save would otherwise replace a file that support might still mend.
    void SetAside()
    {
        try
        {
            File.Move(_localSavePath, _localSavePath + ".bad", overwrite: true);
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Error($"The local save could not be set aside: {error.Message}");
        }
    }
}
