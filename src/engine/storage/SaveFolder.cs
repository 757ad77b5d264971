using System.Diagnostics.CodeAnalysis;
using Microsoft.Data.Sqlite;

namespace Slingpop.Engine.Storage;

/// <summary>The save file's place in the data folder: held by one game at a time, with a copy from the last good start.</summary>
sealed class SaveFolder : IDisposable
{
    const string JournalSuffix = "-journal";

    readonly string _savePath;
    readonly string _backupPath;
    readonly FileStream _lock;

    SaveFolder(string directory)
    {
        _savePath = Path.Combine(directory, "player.db");
        _backupPath = _savePath + ".bak";

        // The system lets go of the lock when the process ends, however it ends.
        var lockPath = Path.Combine(directory, "player.lock");
        try
        {
            _lock = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException exception) when (File.Exists(lockPath))
        {
            throw new StorageException($"Another game is already running on the data folder {directory}.", exception);
        }
    }

    public static SaveFolder Claim(string directory)
    {
        try
        {
            return new SaveFolder(Directory.CreateDirectory(directory).FullName);
        }
        catch (Exception exception) when (IsDiskFault(exception) || exception is ArgumentException)
        {
            throw new StorageException($"The data folder {directory} cannot be used: {exception.Message}", exception);
        }
    }

    public Dictionary<string, object> Load()
    {
        try
        {
            if (Directory.Exists(_savePath))
                throw new IOException("It is a folder.");
            if (!File.Exists(_savePath))
                return RestoreMissing();
            if (SaveFile.Read(_savePath) is not { } values)
                return Recover();
            BackUp();
            return values;
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            throw new StorageException($"The save file {_savePath} cannot be read: {exception.Message}", exception);
        }
    }

    public bool TryWrite(Dictionary<string, object?> changes, [NotNullWhen(false)] out string? failure)
    {
        failure = null;
        try
        {
            SaveFile.Write(_savePath, changes);
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            failure = $"{_savePath}: {exception.Message}";
        }
        return failure is null;
    }

    public void Dispose() => _lock.Dispose();

    static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException or SqliteException;

    void BackUp()
    {
        try
        {
            CopyOver(_savePath, _backupPath);
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            EngineLog.Warning($"The save file could not be backed up: {exception.Message}");
        }
    }

    // The damaged file stays in place until the backup replaces it: a kill in between must not look like a first start.
    Dictionary<string, object> Recover()
    {
        var keptAs = KeepDamaged(_savePath);
        if (ReadBackup() is { } values)
        {
            CopyOver(_backupPath, _savePath);
            EngineLog.Error($"The save file was damaged and is kept as {keptAs}. The copy from the last good start replaces it.");
            return values;
        }

        File.Delete(_savePath);
        EngineLog.Error($"The save file was damaged and is kept as {keptAs}. There is no good copy, so the game starts anew.");
        return [];
    }

    // Without a save file this is the first start, unless the copy from the last good start is still there: then the save
    // has gone since, and the copy, which the next good start would replace, is all that is left of the progress.
    Dictionary<string, object> RestoreMissing()
    {
        if (ReadBackup() is not { } values)
            return [];
        CopyOver(_backupPath, _savePath);
        EngineLog.Error("The save file was missing. The copy from the last good start takes its place.");
        return values;
    }

    Dictionary<string, object>? ReadBackup()
    {
        if (!File.Exists(_backupPath))
            return null;
        var values = SaveFile.Read(_backupPath);
        // Moved, not copied, since it is not the last copy of anything: else each start would keep it again.
        if (values is null)
            KeepDamaged(_backupPath, isMoved: true);
        return values;
    }

    static string KeepDamaged(string path, bool isMoved = false)
    {
        var keptAs = Enumerable.InfiniteSequence(1, 1)
            .Select(number => $"{path}.damaged-{number}")
            .First(name => !Path.Exists(name));
        if (isMoved)
            File.Move(path, keptAs);
        else
            File.Copy(path, keptAs);
        if (File.Exists(path + JournalSuffix))
            File.Move(path + JournalSuffix, keptAs + JournalSuffix, overwrite: true);
        return keptAs;
    }

    /// <summary>Whatever interrupts it, the target is either the old file or the whole new one.</summary>
    static void CopyOver(string source, string target)
    {
        var draft = target + ".tmp";
        using (var copy = File.Create(draft))
        {
            copy.Write(File.ReadAllBytes(source));
            copy.Flush(flushToDisk: true);
        }
        File.Move(draft, target, overwrite: true);
    }
}
