namespace Tarnwick.Content;

/// <summary>Reads the JSON that the game ships with: one file for each tuning record, named by its key stem, and the settings.</summary>
public static class BuiltIn
{
    public static RemoteVariables Tuning()
    {
        var tuning = new RemoteVariables { m_UseRemote = true };
        foreach (var (stem, record) in tuning.Records)
        {
            RecordJson.Overlay(record, Text(stem));
            tuning.m_OutPuts.Add(new RemoteOutPut { m_Key = stem });
        }
        return tuning;
    }

    public static ServiceSettings Settings() => RecordJson.Overlay(new ServiceSettings(), Text("Settings"));

    /// <summary>The embedded file of that name, from whichever folder.</summary>
    public static string Text(string name)
    {
        var file = name + ".json";
        using var reader = new StreamReader(
            typeof(BuiltIn).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException(null, file)
        );
        return reader.ReadToEnd();
    }
}
