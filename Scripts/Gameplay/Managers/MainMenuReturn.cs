namespace Quorvane.Tallycart.Gameplay;

/// <summary>The way from a store back to the main menu, whether the player chose it or the store could not be loaded.</summary>
public static class MainMenuReturn
{
    private const int MainMenuScene = 0;

    /// <summary>
    /// Builds the menu behind the store's black, then swaps it in as a menu expects to start: in time that runs, whether the store
    /// was paused or stopped for its rebuild, and with none of the store's animations left to play on.
    /// </summary>
    public static Routine LoadMainMenuAsync()
    {
        var load = SceneLoader.LoadAsync(MainMenuScene, allowActivation: false);
        while (load.Progress < SceneLoad.Ready) yield return Wait.EndOfFrame;
        Time.Scale = 1;
        Tweens.StopAll();
        load.AllowActivation = true;
    }
}
