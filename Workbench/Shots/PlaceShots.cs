/*
 * Photographs the store and its surroundings from fixed viewpoints. Places visits the same four
 * views at four times of day, and Expansions shows a store with three expansions before FullStore
 * fills it up.
 */
namespace Quorvane.Tallycart.Workbench;

internal static class PlaceShots
{
    public static void Places(Studio studio)
    {
        using var game = studio.Store().StockShelves(0.8f);
        foreach (var (name, hour, minute) in ((string, int, int)[])[("morning", 9, 30), ("afternoon", 15, 0), ("dusk", 18, 25), ("night", 21, 0)])
        {
            TimeManager.Instance.SetTime(hour, minute);
            // Lets the scene run on at the new hour before the four pictures, which themselves let
            // no game time pass.
            game.Run(4);
            studio.Shoot(game, $"front-{name}", new(-6, 1.62f, -9.5f), new(0, 2.6f, 0));
            studio.Shoot(game, $"street-{name}", new(-8, 1.62f, -3), new(12, 2.5f, -7));
            studio.Shoot(game, $"shop-{name}", new(1.4f, 1.62f, 1), new(-2.2f, 1, 6));
            studio.Shoot(game, $"door-{name}", new(-2, 1.62f, 6.3f), new(1, 1.2f, 0));
        }
    }

    public static void Expansions(Studio studio)
    {
        using var game = studio.Store().Expand(3);
        TimeManager.Instance.SetTime(11, 0);
        studio.Shoot(game, "three-expansions", new(0, 1.62f, 1), new(7, 1.2f, 9));
        // This must come after the first picture, since Stage adds expansions, furniture, goods
        // and staff and opens the store.
        FullStore.Stage(game);
        // A minute for customers to come in and staff to set to work.
        game.Run(60);
        studio.Shoot(game, "full-store", FullStore.Viewpoint, FullStore.Subject);
        studio.Shoot(game, "full-store-aisle", new(1, 1.62f, 12.4f), new(9, 1, 10));
        studio.Shoot(game, "warehouse", new(-5.8f, 1.62f, 1.5f), new(-11, 1, 7));
        studio.Shoot(game, "delivery-bay", new(-2, 1.62f, -4.6f), new(-6, 0.6f, -1));
    }
}
