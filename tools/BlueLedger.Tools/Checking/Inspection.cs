using System.Reflection;
using BlueLedger.Tools.Checks;

namespace BlueLedger.Tools.Checking;

/// <summary>One pass over the content: every table and text, then the code, then each area.</summary>
public sealed class Inspection
{
    private readonly Dictionary<(Type Record, string Id), string> files = [];

    public Inspection()
    {
        // The parameters and the build's settings are read first, so that their faults are not laid at a row's door.
        _ = (Tuning, BuildInfo.Instance);
        Texts = new TextInventory(Findings);
        var tables = typeof(BaseData).Assembly.GetTypes().Where(IsTableOfRows).ToList();

        // A row may load another table. With all of them loaded first, each fault is laid at the right door.
        const BindingFlags Inherited = BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy;
        tables.ForEach(table => table.GetProperty(nameof(TextDatabase.Instance), Inherited)!.GetValue(null));
        tables.ForEach(CheckRows);
    }

    internal Findings Findings { get; } = new();

    internal TextInventory Texts { get; }

    public void CheckSources(string folder) => new SourceScan(Findings, Texts).Run(folder);

    public void Run(IEnumerable<ContentCheck> checks)
    {
        foreach (var check in checks)
        {
            check.RunIn(this);
        }
    }

    public void DrawPictures()
    {
        Findings.Subject = "";
        foreach (var picture in Pictures.Library.All)
        {
            picture.Prepare();
        }
    }

    /// <summary>All problems, the texts that nothing asked for among them.</summary>
    public List<string> Finish()
    {
        Texts.ReportUnused();
        return Findings.ToLines();
    }

    internal string SubjectOf(BaseData record) =>
        $"{files.GetValueOrDefault((record.GetType(), record.Id))}: {record.Id}";

    private static bool IsTableOfRows(Type type) =>
        !type.IsAbstract && type != typeof(TextDatabase) && RecordTypeOf(type) is not null;

    private static Type? RecordTypeOf(Type? table) =>
        table is null ? null
        : table.IsGenericType && table.GetGenericTypeDefinition() == typeof(BaseDatabase<,>)
            ? table.GenericTypeArguments[1]
        : RecordTypeOf(table.BaseType);

    private void CheckRows(Type table)
    {
        var recordType = RecordTypeOf(table)!;
        Findings.Subject = "";
        foreach (var sheet in DataAssetManager.LoadSheets("Data/" + table.Name))
        {
            foreach (var (index, row) in sheet.Json.Items.Index())
            {
                var id = row.IsObject ? row.Text("id") : "";
                Findings.Subject = $"{sheet.Path}: {(id == "" ? $"row {index + 1}" : id)}";
                ((BaseData)Activator.CreateInstance(recordType)!).Load(row);
                if (id != "" && !files.TryAdd((recordType, id), sheet.Path))
                {
                    Findings.Add($"duplicate id, first in {files[(recordType, id)]}");
                }
            }
        }
    }
}
