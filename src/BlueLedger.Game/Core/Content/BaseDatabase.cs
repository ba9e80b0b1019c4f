using System.Diagnostics.CodeAnalysis;

namespace BlueLedger.Game.Core.Content;

/// <summary>A content table: the records of "Data/" + its type name, read on first use and found by id.</summary>
public abstract class BaseDatabase<TSelf, TData> : ISheetDataLoader, IRecordTable
    where TSelf : BaseDatabase<TSelf, TData>, new()
    where TData : BaseData, new()
{
    private Dictionary<string, TData>? dic;
    private List<TData>? loadingList;
    private bool hadError;
    private bool isRead;

    public static string AssetName { get; } = "Data/" + typeof(TSelf).Name;

    public static TSelf Instance
    {
        get
        {
            var table = Runtime.Shared<TSelf>();
            if (!table.isRead)
            {
                // Marked first, because records and post-processing may ask for their own table.
                table.isRead = true;
                table.ReadAsset();
            }

            return table;
        }
    }

    public TData[] Items
    {
        get;
        set
        {
            field = value;
            dic = null;
        }
    } = [];

    public TData? this[string id]
    {
        get
        {
            if (!TryGetValue(id, out var item))
            {
                Log.Error($"No item with the ID: '{id}' of type '{typeof(TData).Name}' exists.");
            }

            return item;
        }
    }

    public static bool Has(string id) => Instance.TryGetValue(id, out _);

    public bool TryGetValue(string id, [NotNullWhen(true)] out TData? item)
    {
        if (dic is null)
        {
            dic = new Dictionary<string, TData>(Items.Length);
            foreach (var record in Items)
            {
                dic[record.Id] = record;
            }
        }

        return dic.TryGetValue(id, out item);
    }

    /// <summary>A whole import of one sheet, whose rows replace the table's.</summary>
    public void Import([StringSyntax(StringSyntaxAttribute.Json)] string rows)
    {
        DiscardUnflushedData();
        Load(JsonData.Parse(rows));
        FlushData();
        PostProcess();
    }

    /// <summary>Empties the table, which an import without rows does not.</summary>
    public void Clear() => Items = [];

    public void Load(JsonData rows)
    {
        loadingList ??= [];
        foreach (var row in rows.Items)
        {
            var record = new TData();
            record.Load(row);
            if (record.Id != "")
            {
                loadingList.Add(record);
            }
        }
    }

    public void HadError() => hadError = true;

    public void FlushData()
    {
        if (hadError)
        {
            hadError = false;
            return;
        }

        if (loadingList is [_, ..])
        {
            Items = [.. loadingList.Select(KeepingIdentity)];
        }

        loadingList = null;
    }

    public void DiscardUnflushedData()
    {
        hadError = false;
        loadingList = null;
    }

    public void PostProcess() => DoPostProcess();

    public void SaveData() => DataAssetManager.SaveAsset(this);

    /// <summary>Derives what the rows do not state, once they are all in.</summary>
    protected virtual void DoPostProcess()
    {
    }

    protected virtual void ReadAsset()
    {
        foreach (var sheet in DataAssetManager.LoadSheets(AssetName))
        {
            Load(sheet.Json);
        }

        FlushData();
        PostProcess();
    }

    /// <summary>A record that the table already holds stays the same object, so references stay good.</summary>
    private TData KeepingIdentity(TData imported)
    {
        if (!TryGetValue(imported.Id, out var existing))
        {
            return imported;
        }

        ReflectionUtils.ShallowCopy(imported, existing);
        return existing;
    }
}
