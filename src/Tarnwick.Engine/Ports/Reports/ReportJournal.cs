/*
 * Add tells its listeners of a report, turns it into one line through a reused buffer and appends
 * that to the file, asking the folder to trim once the limit is passed. The first IOException ends
 * writing for the life of the object, while listeners go on hearing reports. The buffer and the
 * flag have no lock, so calls to Add must not overlap.
 */
using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Tarnwick.Engine;

/// <summary>One thing told to one outside service.</summary>
public sealed record Report(string Service, string Kind, string Name, ReportValues Values);

/// <summary>Writes each report as a line of JSON to a file in the data folder, which keeps only the newest.</summary>
public sealed class ReportJournal(IDataFolder folder, TimeProvider wallClock, Log log)
{
    public const string FileName = "reports.jsonl";
    public const int MaxBytes = 512 * 1024;

    private readonly ArrayBufferWriter<byte> _line = new();
    private bool _hasFailed;

    public event Action<Report>? Added;

    public void Add(Report report)
    {
        Added?.Invoke(report);
        if (_hasFailed)
            return;
        try
        {
            // A result of exactly 524,288 asks for no trimming; 524,289 does.
            if (folder.Append(FileName, ToLine(report)) > MaxBytes)
                folder.DropOlderSoon(FileName, MaxBytes, MaxBytes / 2);
        }
        catch (IOException failure)
        {
            // Later calls return early, so the warning is logged once.
            _hasFailed = true;
            log.Warning($"Reports are no longer written to {folder.PathOf(FileName)}: {failure.Message}");
        }
    }

    private string ToLine(Report report)
    {
        _line.ResetWrittenCount();
        // The writer must be disposed before the buffer is read, as that flushes its last bytes.
        using (var json = new Utf8JsonWriter(_line))
        {
            json.WriteStartObject();
            json.WriteString("time", wallClock.GetUtcNow().UtcDateTime);
            json.WriteString("service", report.Service);
            json.WriteString("kind", report.Kind);
            json.WriteString("name", report.Name);
            json.WriteStartObject("values");
            foreach (var (key, value) in report.Values)
            {
                // Whole numbers stay exact as Int64; anything else, such as the float sum of an
                // app event, is widened to double.
                if (value is string text)
                    json.WriteString(key, text);
                else if (value is int or long)
                    json.WriteNumber(key, Convert.ToInt64(value));
                else
                    json.WriteNumber(key, Convert.ToDouble(value));
            }
            json.WriteEndObject();
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(_line.WrittenSpan) + "\n";
    }
}
