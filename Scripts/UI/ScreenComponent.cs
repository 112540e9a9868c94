/*
 * Gives panels and other widget behaviours short ways to the shared configuration, game data and
 * sounds.
 */
namespace Quorvane.Tallycart.UI;

/// <summary>Behaviour on a widget.</summary>
public abstract class ScreenComponent : Component
{
    /// <summary>
    /// The node has to be a Widget; on any other kind the cast throws.
    /// </summary>
    public Widget Widget => (Widget)Node;

    protected static string currencySymbol => GameConfig.Instance.ActiveCurrency.currencySymbol;
    protected static bool IsMobileMode => GameConfig.Instance.ControlMode == ControlMode.Mobile;
    /// <summary>
    /// Any scale below 1 counts as paused, slow motion included.
    /// </summary>
    protected static bool isGamePaused => Time.Scale < 1;
    protected static GameData Data => DataManager.Instance.Data;

    protected static void Play(AudioID sound) => AudioManager.Instance.PlaySFX(sound);

    protected static string Money(decimal amount) => $"{currencySymbol}{amount:N2}";
}
