/*
 * Turns the fields of one plist record into a typed row whose properties are fixed once it is
 * built. Every property is required, so an initializer that leaves one out does not compile. Only
 * id is exempt, because it comes from the record's key and not from its fields: LoadFromPlist
 * returns a row with id 0, and EquipmentDataStorage copies that row with the real id.
 */
namespace Pebblemarch.Core;

/// <summary>One piece of equipment. The shipped game has no such table.</summary>
public sealed record EquipmentData
{
    // A field, because the setter of a property "id" would collide with set_id.
    public int id;

    public required string name { get; init; }

    public required int type { get; init; }

    /// <summary>
    /// Read from the key "class", the one key here that differs from its property's name.
    /// </summary>
    public required int class_type { get; init; }

    public required int tier { get; init; }

    public required int grade_min { get; init; }

    public required int grade_max { get; init; }

    public required int stat_type { get; init; }

    public required float stat_add { get; init; }

    public required int sub_stat_type { get; init; }

    public required float sub_stat_add { get; init; }

    public required int option_group_id { get; init; }

    public required int option_quantity { get; init; }

    public required int enchant_group_id { get; init; }

    public required int enchant_add_exp { get; init; }

    public required int sell_reward_type { get; init; }

    public required int sell_reward_cost { get; init; }

    public required int set_id { get; init; }

    public required string icon { get; init; }

    public required string item_desc { get; init; }

    /// <summary>
    /// The keys are literals, so renaming a property does not change which key is read. The id is
    /// still 0 in the result, and the caller has to set it.
    /// </summary>
    public static EquipmentData LoadFromPlist(PList fields) => new()
    {
        name = fields.GetText("name"),
        type = fields.GetInt("type"),
        class_type = fields.GetInt("class"),
        tier = fields.GetInt("tier"),
        grade_min = fields.GetInt("grade_min"),
        grade_max = fields.GetInt("grade_max"),
        stat_type = fields.GetInt("stat_type"),
        stat_add = fields.GetReal("stat_add"),
        sub_stat_type = fields.GetInt("sub_stat_type"),
        sub_stat_add = fields.GetReal("sub_stat_add"),
        option_group_id = fields.GetInt("option_group_id"),
        option_quantity = fields.GetInt("option_quantity"),
        enchant_group_id = fields.GetInt("enchant_group_id"),
        enchant_add_exp = fields.GetInt("enchant_add_exp"),
        sell_reward_type = fields.GetInt("sell_reward_type"),
        sell_reward_cost = fields.GetInt("sell_reward_cost"),
        set_id = fields.GetInt("set_id"),
        icon = fields.GetText("icon"),
        item_desc = fields.GetText("item_desc"),
    };
}
