namespace Quorvane.Tallycart.Gameplay;

/// <summary>A box of either kind, as the trash can sees it.</summary>
internal interface IThrowable
{
    Node Node { get; }
    bool Enabled { get; set; }

    /// <summary>It was thrown, so the trash can may take it.</summary>
    bool IsDisposable { get; }

    void SetActivePhysics(bool value);
}
