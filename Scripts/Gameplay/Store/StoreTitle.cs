namespace Quorvane.Tallycart.Gameplay;

/// <summary>The name sign on the building. The name keyboard edits it live.</summary>
public sealed class StoreTitle : Interactable, ITextReceiver
{
    private WorldLabel tmp = null!;
    private string name = "";

    /// <summary>An inactive camera that shows the sign while it is edited.</summary>
    public Node? roofCamera { get; init; }

    /// <summary>The whole name. The sign shows it on one line, shortened if it is longer than any the game itself gives.</summary>
    public string Text
    {
        get => name;
        set => tmp.Text = OneLine.Of(name = value, GameConfig.Instance.StoreNameShownCharacters);
    }

    public Color Color { get => tmp.Color; set => tmp.Color = value; }

    private static GameData Data => DataManager.Instance.Data;

    public override void Interact(IInteractor interactor)
    {
        StoreEvents.RaiseStoreNameChangeRequested(this, () => roofCamera?.Active = false);
        roofCamera?.Active = true;
        ClearHint();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        tmp = Node.Require<WorldLabel>();
    }

    protected override void OnStart()
    {
        Text = Data.StoreName;
        if (Color.TryParseHtml(Data.NameColor, out var saved)) Color = saved;
        DataManager.Instance.OnSave += HandleOnSave;
    }

    private void HandleOnSave()
    {
        Data.StoreName = Text;
        Data.NameColor = "#" + Color.ToHtmlRgb();
    }
}
