namespace Pebblemarch.Core;

/// <summary>A shipped table is missing or malformed. The game cannot start; the detail says what to repair.</summary>
public sealed class TableLoadException(string table, string? record, string? field, string problem, Exception? cause = null)
    : StartupException(
        $"its file LogicData/{table}.xml is damaged. Install the game again.",
        cause,
        $"Cannot load LogicData/{table}.xml{Place("record", record)}{Place("field", field)}: {problem}")
{
    private static string Place(string kind, string? name) => name is null ? "" : $", {kind} \"{name}\"";
}
