/*
 * Starts the game, runs its loop and returns the exit code. Logging is hooked up first so that
 * start-up messages reach standard error, and content is installed before the window takes its
 * icon from it. Only HostException and ContentException become a single line and code 1.
 */
using Quorvane.Tallycart.Desktop;

Log.MessageLogged += (message, stackTrace, level) => Console.Error.WriteLine($"[{level}] {message}\n{stackTrace}".TrimEnd());

try
{
    string localData = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
    var game = new Game(new GameOptions { DataFolder = Path.Combine(localData, "Quorvane", "Tallycart") });
    GameContent.Install(GameContent.ShippedResources);
    using var window = new GameWindow();
    window.SetIcon(GameContent.Icon.Image);
    using var speaker = new Speaker();
    new GameLoop(game, window).Run();
    game.Leave();
    return Game.ExitCode;
}
catch (Exception exception) when (exception is HostException or ContentException)
{
    Console.Error.WriteLine($"Tallycart can't start. {exception.Message}");
    return 1;
}
