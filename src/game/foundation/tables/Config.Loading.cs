namespace QuickVolley.Rules;

// From a file to the tables.
public sealed partial class Config
{
    public static string GetConfigPath(string fileName, bool controlGroup) =>
        Path.Combine(Platform.Host.ShippedFolder, TableFormat.Folder(controlGroup), fileName);

    /// <summary>Loads the file a frame later and calls back, or fails as <see cref="Load"/> does.</summary>
    public static IEnumerator<Wait> LoadConfigByWWW(string path, Action<Config> callback)
    {
        yield return Wait.NextFrame;
        callback(Load(path));
    }

    /// <exception cref="InvalidDataException">Unreadable or refused: the message has the path and why.</exception>
    public static Config Load(string path)
    {
        try
        {
            using var stream = new MemoryStream(File.ReadAllBytes(path));
            return Parse(stream, out TableHeaderResult header) ?? throw new InvalidDataException(Explain(header));
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            bool missing = error is FileNotFoundException or DirectoryNotFoundException;
            throw new InvalidDataException($"{path}: {(missing ? "The file is missing" : error.Message)}", error);
        }
    }

    /// <summary>The tables in a stream, or nothing when its header is refused.</summary>
    /// <exception cref="InvalidDataException">A value passes its bound, or two rows of a table share an ID.</exception>
    public static Config? Stream2Config(Stream stream) => Parse(stream, out _);

    /// <summary><see cref="Stream2Config"/> on a file.</summary>
    public static Config? LoadConfigByFile(string path)
    {
        using FileStream stream = File.OpenRead(path);
        return Stream2Config(stream);
    }

    public static void LoadCfgIOS(string path, Action<Config?>? callback)
    {
        Config? config = LoadConfigByFile(path);
        callback?.Invoke(config);
    }

    public string GetBuildID() => TableFormat.BuildID;

    private static Config? Parse(Stream stream, out TableHeaderResult header)
    {
        stream.Position = 0;
        var reader = new TableReader(stream, stream.Length);
        header = reader.CheckHeader(TableFormat.BuildID);
        if (header != TableHeaderResult.Accepted)
        {
            return null;
        }

        var config = new Config();
        int firstTag = TableFormat.Tag(TableValueKind.Row, 0);
        for (int tag = reader.ReadTag(); tag != TableFormat.EndTag; tag = reader.ReadTag())
        {
            if (tag >= firstTag && tag < firstTag + config.Tables.Count)
            {
                reader.ReadRow(config.Tables[tag - firstTag]);
            }
        }

        foreach (Table table in config.Tables)
        {
            table.Index();
        }

        return config;
    }

    private static string Explain(TableHeaderResult header) => header switch
    {
        TableHeaderResult.WrongTag => "Wrong tag: this is not a table file",
        TableHeaderResult.WrongVersion => "Wrong version: the file has another format",
        TableHeaderResult.WrongBuildID => "Wrong build id: the file belongs to another build",
        _ => "Wrong checksum: the file was cut or altered",
    };
}
