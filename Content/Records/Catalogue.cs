/*
 * Reads the record files into Resources through one RecordReader. Load first registers how written
 * values become the game's types, then reads the files in turn, so that an id can find a record
 * from an earlier file. The parsing and checking methods throw a FormatException at bad data,
 * which the reader turns into a ContentException with the file and the entry. A mission's target
 * is a bare number that means something else for each goal, so CheckTarget looks it up by hand.
 */
using Newtonsoft.Json.Linq;

namespace Quorvane.Tallycart.Content;

/// <summary>The record files, in the order in which they refer to one another. The templates that they name must be installed first.</summary>
public static class Catalogue
{
    /// <summary>Rent and electricity, for the finance service.</summary>
    public static List<BillTemplate> RecurringBills => Resources.LoadAll<BillTemplate>("RecurringBills");

    public static void Load(string resourceFolder)
    {
        var reader = new RecordReader(resourceFolder);
        // These calls only register conversions and have to come before the first file is read; a
        // lookup by id runs later, when a field of that type is met. A Template may be written as
        // an object, which is parsed with this same reader and its conversions, or as the resource
        // path of an installed one.
        reader.Refer<Motif>("Motifs").Refer<Product>("Products").Refer<License>("Licenses").Refer<CurrencyData>("Currencies")
            .Refer<Dialogue>("Dialogues")
            .Convert((string key) => new Dialogue.Line(Strings.Dialogue(key)))
            .Convert((float[] range) => range is [_, _] ? new Vector2(range) : throw new FormatException("a range must be two numbers"))
            .Convert<string, Color>(ParseColor)
            .Convert<string, MotifStroke>(MotifStroke.Parse)
            .Convert<string[], LayerMask>(ParseLayers)
            .Convert((float[] sizes) => sizes is [> 0, > 0, > 0] ? new Vector3(sizes) : throw NotThree())
            .Convert((int[] counts) => counts is [> 0, > 0, > 0] ? new Int3(counts[0], counts[1], counts[2]) : throw NotThree())
            .Convert((MoneyLook look) => look.ToDenomination())
            .Convert((JToken model) => model is JObject ? reader.Parse<ProductLook>(model).ToTemplate() : Resources.Load<Template>($"{model}"));

        reader.LoadList<Motif>("Motifs", motif => motif.name);
        reader.LoadList<CurrencyData>("Currencies", currency => currency.currencySymbol);
        reader.LoadList<Product>("Products", product => product.ProductID);
        reader.LoadList<License>("Licenses", license => license.LicenseID);
        // The last argument does more than check: it adds the template under "Furnitures/" and the
        // id, just before LoadList adds the record itself under the same path.
        reader.LoadList<FurnitureRecord>("Furnitures", piece => piece.furnitureId,
            piece => Resources.Add($"Furnitures/{piece.furnitureId}", piece.ToTemplate()));
        reader.LoadList<ExpansionRecord>("Expansions", expansion => expansion.name);
        reader.LoadList<Dialogue>("Dialogues", dialogue => dialogue.name);
        reader.LoadList<CustomerTrait>("CustomerTraits", trait => trait.name);
        // Missions come after products, licenses, furniture and expansions because CheckTarget
        // looks in all four.
        reader.LoadList<Mission>("Missions", mission => mission.missionId, CheckTarget);
        reader.LoadList<LoanTemplate>("LoanTemplates", loan => loan.DisplayName, loan => CheckPositive(loan.TotalPayments, "totalPayments"));
        reader.LoadList<BillTemplate>("RecurringBills", bill => bill.Type, bill => CheckPositive(bill.FrequencyInDays, "frequencyInDays"));
        reader.LoadOne<GameConfig>("GameConfig");
    }

    private static FormatException NotThree() => new("width, height and depth must be three numbers above 0");

    private static Color ParseColor(string text) =>
        Color.TryParseHtml(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour like #1F9E8F");

    /// <summary>
    /// Each name must be that of a public int field of Layers, in the same case, and adds that
    /// layer to the mask. A null name is looked up as "" and fails like an unknown one; an empty
    /// list gives the default mask.
    /// </summary>
    private static LayerMask ParseLayers(string?[] names) => names.Aggregate(default(LayerMask), (mask, name) =>
        mask | LayerMask.Of(typeof(Layers).GetField(name ?? "")?.GetValue(null) as int? ?? throw new FormatException($"there is no layer '{name}'")));

    /// <summary>
    /// Goals that are not named here pass unchecked. The loaded records are dropped, so the first
    /// three checks rest on Load throwing for an unknown path.
    /// </summary>
    private static void CheckTarget(Mission mission)
    {
        if (mission.goalType is MissionGoal.Sell or MissionGoal.Restock) Resources.Load<Product>($"Products/{mission.targetId}");
        if (mission.goalType is MissionGoal.Furnish) Resources.Load<FurnitureRecord>($"Furnitures/{mission.targetId}");
        if (mission.goalType is MissionGoal.License) Resources.Load<License>($"Licenses/{mission.targetId}");
        // Here the target is a position in the loaded expansions, counted from 0, and not an id.
        // With three expansions, 3 and -1 both give null and are refused.
        if (mission.goalType is MissionGoal.Expansion && Resources.LoadAll<ExpansionRecord>("Expansions").ElementAtOrDefault(mission.targetId) is null)
            throw new FormatException($"there is no expansion {mission.targetId}");
    }

    /// <summary>
    /// A field that is missing from the file keeps its initial value, so one that is left at 0 is
    /// refused here too.
    /// </summary>
    private static void CheckPositive(int divisor, string field)
    {
        if (divisor < 1) throw new FormatException($"{field} must be at least 1");
    }
}
