namespace Pebblemarch.Core;

/// <summary>A shipped table is missing or malformed. The game cannot start; the message says what to repair.</summary>
public sealed class TableLoadException(string table, string? record, string? field, string problem, Exception? cause = null)
    : StartupException($"Cannot load LogicData/{table}.xml{Place("record", record)}{Place("field", field)}: {problem}", cause)
{
    private static string Place(string kind, string? name) => name is null ? "" : $", {kind} \"{name}\"";
}
