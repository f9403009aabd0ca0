using System.Globalization;

namespace Pindora.Game;

/// <summary>What a configuration table supplies: its rows, in order.</summary>
public interface ITableRows<out TRow>
{
    static abstract IEnumerable<TRow> BuildRows();
}

/// <summary>A row of a configuration table, and through its static members the table, which is built on first use.</summary>
public abstract record Table<TRow> where TRow : Table<TRow>, ITableRows<TRow>
{
    private static readonly OrderedDictionary<string, TRow> msData = [];
    private static bool msIsInit;

    public required string key { get; init; }

    /// <summary>Every row by key; enumerates in table order.</summary>
    public static IReadOnlyDictionary<string, TRow> Dic()
    {
        lock (msData)
        {
            if (!msIsInit)
            {
                msIsInit = true;
                foreach (TRow row in TRow.BuildRows())
                    msData.Add(row.key, row);
            }
            return msData;
        }
    }

    /// <summary>The row whose key is the parts joined by ":".</summary>
    public static TRow? Tem(params object?[] keys) => Dic().GetValueOrDefault(string.Join(':', keys.Select(TextOf)));

    /// <summary>The rows whose key begins with the given whole parts.</summary>
    public static List<TRow> Lis(params object?[] keys)
    {
        string prefix = string.Concat(keys.Select(part => TextOf(part) + ':'));
        return [.. Dic().Values.Where(row => (row.key + ':').StartsWith(prefix, StringComparison.Ordinal))];
    }

    private static string? TextOf(object? part) => Convert.ToString(part, CultureInfo.InvariantCulture);
}
