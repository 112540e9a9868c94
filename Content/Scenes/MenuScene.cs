/*
 * Composes the main menu's node tree: sound, settings, the street and shop front, a window display
 * of products, a camera and the menu itself. WindowDisplay takes its products from Resources, so
 * Catalogue.Load has to run before Build. Morning shares a node with the camera; it sets the
 * daylight once and moves the view on each update.
 */
namespace Quorvane.Tallycart.Content;

/// <summary>The main menu, over the shop front on a sunny morning.</summary>
internal static class MenuScene
{
    /// <summary>
    /// WindowDisplay centres the kinds with place - 1, which gives x -0.76, 0 and 0.76. Another
    /// count needs another offset there.
    /// </summary>
    private const int KindsPerWindow = 3;
    private const float TableHeight = 0.8f;

    public static Node Build() => new Node("Main menu")
        .With(Audio(), new Node("Settings") { new SettingsManager() }, Outdoors.Build(), Premises.Shell())
        .With(StoreSigns.NameBoard().Spelling(GameConfig.Instance.DefaultStoreName), WindowDisplay())
        .With(Premises.Expansions())
        .With(new Node("View") { new Camera { FieldOfView = 50 }, new Morning() }, MainMenuLayout.Build());

    private static Node Audio()
    {
        var audio = new Node("Audio");
        // The music's source sits on this node and the effects' source on a child, so each can
        // play with settings of its own.
        return audio.With(new AudioManager
        {
            BGMPlayer = audio.Add(new AudioSource { Group = AudioMixer.Music }),
            SFXPlayer = audio.Add(new Node("Effects")).Add(new AudioSource()),
            SFXList = Sounds.Effects,
            BGMPlaylist = Music.Tracks,
        });
    }

    private static Node WindowDisplay()
    {
        var products = Resources.LoadAll<Product>("Products").Where(product => product.Model is not null);
        var table = new MeshBuilder().Paint(Palette.Oak).Span(new(-1.2f, 0, -0.25f), new(1.2f, TableHeight, 0.25f), 0.02f).Build();
        // Zip ends with the shorter side: of seven products and two windows, six products are
        // shown, and a window that has no products left gets no table.
        return new Node("Window display").With(products.Chunk(KindsPerWindow).Zip(FloorPlan.ShopWindows, (kinds, window) =>
            Modelling.Model("Table", table).Placed(window.Across.Middle, 0.55f, 180)
                .With(kinds.SelectMany((kind, place) => Pyramid(kind, x: (place - 1) * 0.76f)))));
    }

    /// <summary>
    /// Stacks six copies in rows of three, two and one. The second row has offsets of -0.5 and 0.5
    /// steps, so each copy stands over a gap in the row below. Model must not be null, which the
    /// filter in WindowDisplay sees to.
    /// </summary>
    private static IEnumerable<Node> Pyramid(Product product, float x) =>
        from row in Enumerable.Range(0, 3)
        from column in Enumerable.Range(0, 3 - row)
        select product.Model!.Build().Placed(x + (column - 1 + row / 2f) * (product.Size.X + 0.01f), 0, y: TableHeight + row * product.Size.Y);

    /// <summary>Sets the light, and lets the view drift to and fro.</summary>
    private sealed class Morning : Component
    {
        private const float DriftSeconds = 50;
        private static readonly Vector3 Viewpoint = new(-1.2f, 2.4f, -12.4f), Subject = new(-3.2f, 3.2f, 0);

        /// <summary>
        /// These settings are static and keep their values until other code sets them, so a scene
        /// that follows must set its own.
        /// </summary>
        protected override void OnCreate()
        {
            (Atmosphere.LitBounds, Atmosphere.FogColor, Modelling.NightLit.IsEmissionOn) = (Outdoors.LitBounds, Outdoors.DayFog, false);
            // The sun hangs on the scene and not on this node, which turns on each update and
            // would swing the light with it.
            Atmosphere.Sun = Scene.Add(new Node("Sun") { LocalRotation = Rotations.Euler(38, StoreScene.SunHeading, 0) });
        }

        protected override void OnUpdate()
        {
            // One swing takes 50 seconds and goes 1.2 to either side: x is 0 after 12.5 seconds
            // and -2.4 after 37.5.
            Node.Position = Viewpoint + Vector3.UnitX * MathF.Sin((float)(Time.UnscaledNow / DriftSeconds * Math.Tau)) * 1.2f;
            // The direction depends on the position just set, so this has to come second to keep
            // the subject in the middle.
            Node.Rotation = Rotations.Look(Subject - Node.Position);
        }
    }
}
