/*
 * Holds the window that all pictures are taken in, and the table of subjects that can be asked for
 * by name. ShootAll opens the window and runs the chosen subjects, each of which gets a game from
 * Menu or Store, stages its scenes and calls Shoot. One Shoot captures the view as it is, and the
 * other first sets up a camera of its own and then calls the former.
 */
using SkiaSharp;

namespace Quorvane.Tallycart.Workbench;

/// <summary>Plays staged scenes in a real window and writes a picture of each. This is how we look at the game.</summary>
internal sealed class Studio(GameWindow window, string folder)
{
    /// <summary>
    /// The names are those the command line takes, and the order is the one they run in.
    /// </summary>
    private static readonly (string Name, Action<Studio> Shoot)[] subjects =
    [
        ("screens", ScreenShots.Screens), ("touch", ScreenShots.Touch), ("languages", ScreenShots.Languages),
        ("places", PlaceShots.Places), ("expansions", PlaceShots.Expansions), ("stocking", PlayShots.Stocking), ("till", PlayShots.Till), ("binning", PlayShots.Binning),
        ("staff", PlayShots.Staff), ("sheets", ContactSheets.Things), ("people", ContactSheets.People),
        ("faces", MotionShots.Faces), ("motion", MotionShots.Motion),
    ];

    public static void ShootAll(string folder, string? subject, string? size)
    {
        int[] pixels = [.. (size ?? "1280x720").Split('x').Select(int.Parse)];
        Directory.CreateDirectory(folder);
        using var window = new GameWindow(pixels[0], pixels[1], fitsScreen: false);
        // Without a subject each name is compared with itself, so all of them run. A name that is
        // not in the table runs none.
        foreach (var (_, shoot) in subjects.Where(candidate => candidate.Name == (subject ?? candidate.Name))) shoot(new Studio(window, folder));
    }

    public TestGame Menu(ControlMode mode = ControlMode.PC)
    {
        var game = new TestGame(mode: mode);
        // The view takes the window's size in pixels before the first step, so that the menu is
        // laid out for the picture.
        View.Size = window.PixelSize;
        game.Step();
        return game;
    }

    public TestGame Store() => Menu().Enter("Slots_NewGame");

    public void Shoot(string name)
    {
        // The frame is captured before it is presented. A picture of the same name is overwritten.
        window.Renderer.Draw();
        using var picture = window.Renderer.Capture();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path.Combine(folder, name + ".png"), png.ToArray());
        window.Present();
    }

    /// <summary>A picture from a camera of its own, without the HUD and without letting time pass.</summary>
    public void Shoot(TestGame game, string name, Vector3 from, Vector3 at, float fieldOfView = 60)
    {
        var camera = Scene.Add(new Node("Studio camera", from) { LocalRotation = Rotations.Look(at - from) }.With(new Camera { FieldOfView = fieldOfView }));
        (Time.Scale, Screen.Root!.Alpha) = (0, 0);
        // The scale is 0 here, so the scene stands still while the game runs with the new camera.
        game.Run(0.8f);
        Shoot(name);
        (Time.Scale, Screen.Root.Alpha) = (1, 1);
        // Otherwise this camera would still be in the scene for the next picture.
        camera.Destroy();
    }
}
