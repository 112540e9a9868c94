namespace Quorvane.Tallycart.Content;

/// <summary>Hands everything authored to a new <see cref="Game"/>.</summary>
public static class GameContent
{
    public static string ShippedResources => Path.Combine(AppContext.BaseDirectory, "Resources");

    public static Texture Icon { get; } = new(128, 128, canvas =>
    {
        canvas.Plate(SKRect.Create(4, 4, 120, 120), Palette.Teal, corner: 28);
        Resources.Load<Motif>("Motifs/Cart").Draw(canvas, SKRect.Create(18, 18, 90, 90));
    });

    /// <summary>The main menu comes up with the next frame.</summary>
    /// <exception cref="ContentException">A resource file is wrong.</exception>
    public static void Install(string resourceFolder)
    {
        StringTables.Load(resourceFolder);
        Boxes.Install();
        Dirt.Install();
        Resources.Add("Thief", Customers.ThiefMarker);
        Catalogue.Load(resourceFolder);
        SceneLoader.Register(MenuScene.Build, StoreScene.Build);
        SceneLoader.LoadAsync(0);
    }
}
