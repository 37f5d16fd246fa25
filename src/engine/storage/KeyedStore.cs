using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quellmarch.Engine;

/// <summary>
/// Whole records under text keys, in one JSON file of the save folder, with the previous file as backup.
/// </summary>
public sealed class KeyedStore
{
    /// <summary>A save holds some tens of kilobytes: a file far larger is none, and read whole it might not fit.</summary>
    internal const long LargestFile = 64 << 20;

    private readonly string _path;
    private readonly string _backup;
    private JsonObject _records = [];
    private readonly string? _requiredKey;
    private string? _source;
    private bool _isWriteBarred;
    private bool _hasToldOfBackup;

    /// <summary>Opens a store, reading its file or else the backup when there is one.</summary>
    /// <param name="requiredKey">A file without this record counts as undecodable.</param>
    public KeyedStore(string fileName, string? requiredKey = null)
    {
        _requiredKey = requiredKey;
        _path = Path.Combine(Run.Current.Host.SaveFolder, fileName);
        _backup = _path + ".bak";
        if (!TryOpen(_path)) TryOpen(_backup);
    }

    /// <summary>Whether a file of the store could not be used: it was set aside, or could not be read.</summary>
    public bool IsDamaged { get; private set; }

    public string FilePath => _path;

    public bool Contains(string key) => _records.ContainsKey(key);

    /// <summary>A record that is not of the type asked for makes its file count as undecodable.</summary>
    /// <param name="findFault">Says what is wrong with a record, or null. A fault has the same effect.</param>
    public bool TryLoad<T>(string key, [NotNullWhen(true)] out T? record, Func<T, string?>? findFault = null)
        where T : class
    {
        while (_records.TryGetPropertyValue(key, out var node))
        {
            try
            {
                record = Json.Read<T>(node) ?? throw new JsonException("The record is null.");
                if (findFault?.Invoke(record) is { } fault) throw new JsonException(fault);
                TellOfBackup();
                return true;
            }
            catch (JsonException exception) when (_source is { } source)
            {
                SetAside(source, exception);
                (_records, _source) = ([], null);
                if (source == _path) TryOpen(_backup);
            }
        }

        record = null;
        return false;
    }

    /// <summary>Changes the store in memory only.</summary>
    public void Save(string key, object record) => _records[key] = Json.ToNode(record);

    /// <summary>Writes the store to disk. A failure is logged, answers false and leaves the old files whole.</summary>
    public bool Write()
    {
        if (_isWriteBarred) return false;
        try
        {
            SafeFile.Write(_path, Json.Write(_records, indented: true), _backup);
            return true;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            Log.Error($"Could not write {_path}: {exception.Message}");
            return false;
        }
    }

    private static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private bool TryOpen(string path)
    {
        try
        {
            (_records, _source) = (Decode(Read(path)), path);
            return true;
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            // A first start.
        }
        catch (JsonException exception)
        {
            SetAside(path, exception);
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            Protect(path, exception);
        }

        return false;
    }

    private static string Read(string path)
    {
        // Nothing is read of a file of no length: opening a pipe at the name would wait for a writer.
        if (new FileInfo(path) is { Exists: true, Length: 0 }) return "";
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        if (stream.Length > LargestFile) throw new JsonException($"It is larger than {LargestFile >> 20} MB.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    private JsonObject Decode(string text)
    {
        try
        {
            var records = JsonNode.Parse(text, null, new() { AllowDuplicateProperties = false }) as JsonObject
                ?? throw new JsonException("It holds no records.");
            if (_requiredKey is { } key && !records.ContainsKey(key)) throw new JsonException($"It holds no {key}.");

            // Texts are unescaped only when they are used, and a broken one must fail now.
            _ = records.ToJsonString();
            return records;
        }
        catch (InvalidOperationException exception)
        {
            throw new JsonException(exception.Message, exception);
        }
    }

    private void TellOfBackup()
    {
        if (_source != _backup || _hasToldOfBackup) return;
        _hasToldOfBackup = true;
        Log.Error($"Loaded the backup {_backup} in place of {_path}.");
    }

    private void SetAside(string path, Exception reason)
    {
        IsDamaged = true;
        var number = 1;
        while (Path.Exists($"{path}.broken{number}")) number++;
        try
        {
            File.Move(path, $"{path}.broken{number}");
            Log.Error($"Could not decode {path}, and kept it as {path}.broken{number}: {reason.Message}");
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            _isWriteBarred = true;
            Log.Error($"Could not decode {path}, nor set it aside, so nothing will be written over it in this run. "
                + $"Decoding: {reason.Message} Setting it aside: {exception.Message}");
        }
    }

    private void Protect(string path, Exception reason)
    {
        (IsDamaged, _isWriteBarred) = (true, true);
        Log.Error($"Could not read {path}, so nothing will be written over it in this run: {reason.Message}");
    }
}
