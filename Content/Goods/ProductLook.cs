using Newtonsoft.Json;

namespace Quorvane.Tallycart.Content;

/// <summary>A product's model, as it is described in Products.json.</summary>
public sealed class ProductLook
{
    [JsonRequired] public PackShape shape { get; init; }

    /// <summary>Width, height and depth in metres.</summary>
    [JsonRequired] public Vector3 size { get; init; }

    /// <summary>The label's ground, or a fruit's skin.</summary>
    [JsonRequired] public Color color { get; init; }

    /// <summary>The plate behind the title, and caps, lids and leaves.</summary>
    [JsonRequired] public Color accent { get; init; }

    /// <summary>What shows beside the label: the drink in a bottle, the jam in a jar. The label's colour, if left out.</summary>
    public Color body { get => field == default ? color : field; init; }

    public LabelPattern pattern { get; init; }
    public Motif? motif { get; init; }
    public string brand { get; init; } = "";

    /// <summary>A line feed breaks it. Without a title only the pattern is printed.</summary>
    public string title { get; init; } = "";

    public Template ToTemplate()
    {
        var model = new Lazy<(Mesh Mesh, Material Material)>(() => new PackBuilder(this).Build());
        string name = title == "" ? shape.ToString() : title.Replace('\n', ' ');
        return new Template(name, () => new Node().With(new MeshRenderer(model.Value.Mesh, model.Value.Material)));
    }
}
