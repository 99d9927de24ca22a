using System.Text.Json;

namespace Tarnwick.Data.Local;

/// <summary>Which balance a currency display shows.</summary>
public enum PlayerDataType
{
    PersistentData,
    TempData,
    Specific,
    SumData,
}

/// <summary>Owns the saved state, its file and the two coin balances.</summary>
public sealed class PlayerData : SingletonScriptableObject<PlayerData>
{
    public const string FileName = "data.json";

    /// <summary>The start of the name of each copy of a damaged save; the time of the copy follows.</summary>
    public const string CorruptFileName = FileName + ".corrupt";

    private const string LogTag = "PlayerData";

    /// <summary>Replaced by a copy at every save, so fetch its records at each use instead of keeping them.</summary>
    public GameData m_Data = new();

    // Off until the file has been read or kept safe: a save would otherwise wipe out the player's progress.
    private bool m_MayWrite;

    // Whether the state was read from the file, and the copy of the file as it was, where one was kept.
    private bool m_IsRead;
    private string? m_KeptAs;

    // From a level's end until the game moves on to the next, the file holds the player as past the level already,
    // so that a game killed on the level-end screens neither plays it again nor banks its coins twice.
    private bool m_IsPastLevel;

    // Why the last save that ended is not on disk, in a line that names the file.
    private string? m_SaveFailure;

    /// <summary>
    /// Why the last save that has ended is not on disk, in a line that names the file; null where it is, or where no
    /// save has ended yet.
    /// </summary>
    public string? SaveFailure => m_SaveFailure;

    /// <summary>The running game's <see cref="m_Data"/>.</summary>
    public static GameData Current => Required.m_Data;

    /// <summary>Raised just before each save is written, for what must be written as it stands then.</summary>
    private event Action? Saving;

    private static IDataFolder Folder => World.Current.Registry.Get<IDataFolder>();

    public void LoadData()
    {
        AwaitSave();
        m_Data = new GameData();
        (m_MayWrite, m_IsPastLevel, m_IsRead, m_KeptAs) = (false, false, false, null);
        try
        {
            if (Folder.ReadBytes(FileName) is { } text)
            {
                Parse(text);
                m_IsRead = true;
            }
            else
                Logger.Log(LogTag, " Player Data Can't Load. New Data Created");
            m_MayWrite = true;
        }
        catch (IOException failure)
        {
            Logger.LogError(
                LogTag,
                $"{Folder.PathOf(FileName)} is left as it is, and nothing is saved: {failure.Message}"
            );
        }
    }

    public void SaveData()
    {
        if (!m_MayWrite)
            return;
        Saving?.Invoke();
        m_Data = (GameData)m_Data.Clone();
        var pastLevel = m_IsPastLevel ? 1 : 0;
        m_Data.m_CurrentLevelIndex += pastLevel;
        var text = RecordJson.Write(m_Data);
        m_Data.m_CurrentLevelIndex -= pastLevel;
        // Written off the main thread, so that a slow disk makes no frame longer; what became of it is heard later.
        Folder.WriteSoon(FileName, text);
    }

    /// <summary>Saves the player as past the level that has just ended, which the level-end screens still show.</summary>
    public void SaveLevelEnd()
    {
        m_IsPastLevel = true;
        SaveData();
    }

    /// <summary>Sets the level to play, which from now on is saved as it stands.</summary>
    public void GoToLevel(int index) => (m_Data.m_CurrentLevelIndex, m_IsPastLevel) = (index, false);

    /// <summary>Saves, and waits until the save is on disk: for the quit.</summary>
    public void SaveAndAwait()
    {
        SaveData();
        AwaitSave();
    }

    /// <summary>Waits until every save has ended, and logs what became of each.</summary>
    public void AwaitSave() => Hear(Folder.Settle(wait: true));

    /// <summary>Logs what became of each save that has ended since the last time, without waiting.</summary>
    public void ReportSaves() => Hear(Folder.Settle(wait: false));

    /// <summary>Calls <paramref name="listener"/> before each save until <paramref name="owner"/> is disabled.</summary>
    public void BeforeEverySave(Component owner, Action listener)
    {
        Saving += listener;
        owner.UndoOnDisable(() => Saving -= listener);
    }

    public void ResetData()
    {
        (m_Data, m_IsPastLevel) = (new GameData(), false);
        SaveData();
    }

    public void IncreaseCoin(long amount, string source)
    {
        var balance = m_Data.Purse.m_Value = Sum(m_Data.Purse.m_Value, amount);
        Logger.Log(LogTag, $"Coin Increased: {amount} Source: {source} New Balance: {balance}");
        Analytics.CoinsEarned(amount, source);
    }

    /// <summary>The caller checks that the balance suffices.</summary>
    public void DecreaseCoin(long amount, string source)
    {
        m_Data.Purse.m_Value = Sum(m_Data.Purse.m_Value, -(Int128)amount);
        Analytics.CoinsSpent(amount, source);
    }

    /// <summary>Adds to the level's balance, which is reported only when it is banked.</summary>
    public void IncreaseInGameCoin(int amount, string source) =>
        m_Data.LevelPurse.m_Value = Sum(m_Data.LevelPurse.m_Value, amount);

    public void DecreaseInGameCoin(int amount, string source) =>
        m_Data.LevelPurse.m_Value = Sum(m_Data.LevelPurse.m_Value, -(Int128)amount);

    /// <summary>A sum of coins stops at the ends of its type, where it would wrap round to the other end.</summary>
    public static long Sum(long balance, Int128 change) => long.CreateSaturating(balance + change);

    /// <summary>Banks the level's balance, which itself stays as it is.</summary>
    public void SaveInGameCurrencies() => IncreaseCoin(m_Data.LevelPurse.m_Value, "ingame_coin_save");

    public void CreateInGameCurrencies() => m_Data.m_InGameCurrencies.m_Coin = new Currency();

    // A save is said to be saved only once it is on disk. The folder's other files that are written soon are heard
    // of here too, since this is where their writes are settled.
    private void Hear(IReadOnlyList<WriteOutcome> ended)
    {
        foreach (var (name, failure) in ended)
        {
            var path = Folder.PathOf(name);
            if (failure != null)
            {
                var line = $"{path} could not be written: {failure.Message.TrimEnd('.')}";
                Logger.LogError(LogTag, line);
                if (name == FileName)
                    m_SaveFailure = line;
            }
            else if (name == FileName)
            {
                Logger.Log(LogTag, " Player Data Saved " + path);
                m_SaveFailure = null;
            }
        }
    }

    /// <summary>
    /// Brings the loaded state into range once the tuning that measures it is in. A value that is changed is named,
    /// and kept in the copy of the file as it was.
    /// </summary>
    public void BringIntoRange(RemoteVariables tuning)
    {
        var loaded = RecordJson.Copy(m_Data);
        SaveRepair.BringIntoRange(m_Data, tuning);
        if (RecordJson.Differences(loaded, m_Data) is not { Count: > 0 } changed)
            return;
        var damage = $"Player Data Corrupted in {Named(changed, "is brought into range", "are brought into range")}";
        if (m_KeptAs != null)
            World.Current.Log.Warning($"{damage}. The file as it was is kept as {Folder.PathOf(m_KeptAs)}");
        else if (m_MayWrite && m_IsRead)
        {
            try
            {
                m_KeptAs = KeepAside(damage);
            }
            catch (IOException failure)
            {
                m_MayWrite = false;
                Logger.LogError(
                    LogTag,
                    $"{Folder.PathOf(FileName)} is left as it is, and nothing is saved: {failure.Message}"
                );
            }
        }
    }

    private void Parse(byte[] text)
    {
        if (!text.AsSpan().Trim(" \t\r\n"u8).SequenceEqual(""u8))
        {
            var misfits = new RecordJson.Misfits(throughDamage: true);
            try
            {
                m_Data = RecordJson.Overlay(new GameData(), text, misfits);
                if (misfits.Any)
                    m_KeptAs = KeepAside($"Player Data Corrupted in {Damage(misfits)}");
            }
            catch (JsonException)
            {
                m_Data = new GameData();
                m_KeptAs = KeepAside("Player Data Corrupted, and a fresh game starts");
            }
        }
        Logger.Log(LogTag, " Player Data Loaded " + Folder.PathOf(FileName));
    }

    // Each kind of damage that the reading met, with the fields that it touched.
    private static string Damage(RecordJson.Misfits misfits)
    {
        var parts = new (List<string> Fields, string One, string More)[]
        {
            (misfits.Fields, "starts afresh", "start afresh"),
            (
                misfits.Mended,
                "keeps its text but for what cannot be read",
                "keep their text but for what cannot be read"
            ),
            (misfits.Twice, "is given twice and keeps the last value", "are given twice and keep the last value"),
            (misfits.Unknown, "the game does not know", "the game does not know"),
        }
            .Where(kind => kind.Fields.Count > 0)
            .Select(kind => Named(kind.Fields, kind.One, kind.More))
            .ToList();
        if (misfits.Text.Count > 0)
            parts.Add($"its text, which has {string.Join(" and ", misfits.Text)}");
        return string.Join("; ", parts);
    }

    private static string Named(List<string> fields, string one, string more) =>
        $"{string.Join(", ", fields)}, which {(fields.Count == 1 ? one : more)}";

    // Every damaged file keeps a copy of its own: the progress in the one before may be all that is left of it.
    private static string KeepAside(string damage)
    {
        var log = World.Current.Log;
        try
        {
            var stem = $"{CorruptFileName}-{Utilities.Now:yyyyMMdd-HHmmss}";
            // Each name is tried by making the copy there, which opens nothing that stands at it.
            var copy = stem;
            for (var count = 2; !TryCopy(copy); count++)
                copy = $"{stem}-{count}";
            log.Warning($"{damage}. The file as it was is kept as {Folder.PathOf(copy)}");
            return copy;
        }
        catch (IOException)
        {
            log.Warning($"{damage}. The file as it was could not be copied aside");
            throw;
        }
    }

    private static bool TryCopy(string copyName)
    {
        try
        {
            Folder.Copy(FileName, copyName);
            return true;
        }
        catch (NameTakenException)
        {
            return false;
        }
    }
}
