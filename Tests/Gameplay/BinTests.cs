namespace Quorvane.Tallycart.Tests;

/// <summary>Empty boxes tossed at the trash can, from where players stand and with the crosshair where players put it.</summary>
public sealed class BinTests
{
    /// <summary>Metres from the side of the can, and degrees to either side of its front.</summary>
    private static readonly (float Distance, float Bearing)[] Places =
        [(0.8f, 0), (0.8f, -40), (0.9f, 35), (1.1f, 15), (1.3f, -25), (1.5f, 40), (1.6f, 0), (1.8f, -40), (2, 20), (2.1f, -10), (2.3f, 30), (2.5f, 0), (2.5f, -35), (2.5f, 40)];

    /// <summary>Where the crosshair rests on the can: the height, how far across it from -1 to 1, and how far out towards the player from
    /// its middle (1 is its side). Points low on its side that the view cannot tip down to become the lowest that it can.</summary>
    private static readonly (float Height, float Across, float Out)[] Aims =
        [(0.8f, 0, 0), (0.8f, 0.6f, 0.6f), (0.75f, -0.8f, 1), (0.5f, 0.7f, 1), (0.35f, 0, 1), (0.2f, -0.6f, 1), (0.06f, 0.5f, 1)];

    private const string FurnitureBoxKind = "FurnitureBox";
    private const float CanRadius = 0.28f, CanHeight = 0.8f;

    [Theory]
    [InlineData("SmallBox", ControlMode.PC)]
    [InlineData("MediumBox", ControlMode.Mobile)]
    [InlineData("LargeBox", ControlMode.PC)]
    [InlineData("LargeBox", ControlMode.Mobile)]
    [InlineData(FurnitureBoxKind, ControlMode.PC)]
    [InlineData(FurnitureBoxKind, ControlMode.Mobile)]
    public void Nine_in_ten_boxes_thrown_with_the_crosshair_on_the_can_go_in_and_none_is_refused(string kind, ControlMode mode) =>
        AssertMostGoIn(kind, mode, outOf: 10, _ => Places.SelectMany((place, i) => Aims.Where((_, j) => (i + j) % 2 == 0).Select(aim => (place, aim))));

    /// <summary>
    /// On the fridge's side of the can, near enough that a big box in the hands reaches into the fridge, though nothing is seen to
    /// touch it.
    /// </summary>
    [Theory]
    [InlineData("LargeBox", ControlMode.PC)]
    [InlineData("LargeBox", ControlMode.Mobile)]
    [InlineData("MediumBox", ControlMode.PC)]
    [InlineData("MediumBox", ControlMode.Mobile)]
    [InlineData(FurnitureBoxKind, ControlMode.PC)]
    [InlineData(FurnitureBoxKind, ControlMode.Mobile)]
    public void Nineteen_in_twenty_boxes_thrown_from_beside_the_fridge_go_in_and_none_is_refused(string kind, ControlMode mode) =>
        AssertMostGoIn(kind, mode, outOf: 20, random =>
            from distance in (float[])[0.8f, 0.95f, 1.1f, 1.2f, 1.3f]
            from bearing in (float[])[-5, -20, -35, -40, -45]
            select ((distance, bearing), Aims[random.Next(Aims.Length)]));

    [Theory]
    [InlineData("MediumBox", ControlMode.PC)]
    [InlineData(FurnitureBoxKind, ControlMode.Mobile)]
    public void A_box_thrown_clearly_past_the_can_stays_out(string kind, ControlMode mode)
    {
        using var game = TestGame.NewStore(mode: mode);

        // Well to either side of it.
        (float Height, float Across, float Out)[] pastIt = [(0.3f, -7, 1), (1.2f, 7, 1)];
        Assert.All(from place in Places.Where(place => place.Distance > 1).Where((_, i) => i % 3 == 0) from aim in pastIt select (place, aim),
            each => Assert.NotEqual(Outcome.In, Throw(game, kind, each.place, each.aim, hesitation: 0.2f, onTheCan: false)));
    }

    private enum Outcome { In, Missed, Refused }

    /// <summary>Throws from each place at each aim, hesitating as players do; none is refused, and no more than one in so many misses.</summary>
    private static void AssertMostGoIn(
        string kind, ControlMode mode, int outOf, Func<Random, IEnumerable<((float Distance, float Bearing) Place, (float Height, float Across, float Out) Aim)>> throws)
    {
        using var game = TestGame.NewStore(mode: mode);
        var random = new Random(kind.Length * 7 + (int)mode);
        var outcomes = throws(random).ToList().Select(each => (each, outcome: Throw(game, kind, each.Place, each.Aim, hesitation: random.NextSingle() * 0.6f))).ToList();

        var count = Enum.GetValues<Outcome>().ToDictionary(outcome => outcome, outcome => outcomes.Count(each => each.outcome == outcome));
        string Listed(Outcome outcome) => string.Join(", ", outcomes.Where(each => each.outcome == outcome).Select(each => each.each));
        Assert.True(
            count[Outcome.Refused] == 0 && count[Outcome.Missed] <= outcomes.Count / outOf,
            $"{count[Outcome.In]} in, {count[Outcome.Missed]} missed, {count[Outcome.Refused]} refused.\nMissed: {Listed(Outcome.Missed)}\nRefused: {Listed(Outcome.Refused)}");
    }

    /// <summary>Walks to the place, picks up a box that lies at hand, looks at the aim and throws.</summary>
    private static Outcome Throw(TestGame game, string kind, (float Distance, float Bearing) place, (float Height, float Across, float Out) aim, float hesitation, bool onTheCan = true)
    {
        var can = Scene.Find<TrashCanLid>()!.Furniture.Node;
        var outward = Rotations.Yaw(place.Bearing).Rotate(can.Forward);
        var stand = can.Position + outward * (CanRadius + place.Distance);
        var player = game.Player.WalkTo(stand, closeEnough: 0.1f).StepTo(stand);

        // Beside the player, on open floor that nothing hides from view.
        var eye = player.Controller.playerCamera.Position;
        var at = (from reach in (float[])[1.7f, 2.1f]
                  from turn in Enumerable.Range(2, 9).Select(step => step * 30f)
                  let spot = player.Position + Rotations.Yaw(Rotations.YawOf(outward) + turn).Rotate(Vector3.UnitZ) * reach
                  where Navigation.NearestPoint(spot, 0.05f) is not null && Physics.Raycast(new Ray(eye, (spot - eye).Normalized()), 3, GameConfig.Instance.InteractableLayer) is null
                  select spot).First() + Vector3.UnitY * 0.1f;
        Interactable box = kind == FurnitureBoxKind
            ? StoreManager.Instance.FurnitureBoxPrefab.Spawn(at)
            : game.Deliver(DataManager.Instance.ProductDB.First(product => product.Box!.Name == kind).Name, quantity: 0, at);
        player.LookAt(box.Node.ToWorld(box.Node.Require<BoxCollider>().Center)).Use().Wait(0.6f);

        var toPlayer = (player.Position - can.Position).Flatten().Normalized();
        var point = can.Position + toPlayer * CanRadius * aim.Out + Vector3.Cross(Vector3.UnitY, toPlayer) * CanRadius * aim.Across + Vector3.UnitY * aim.Height;
        float lowest = eye.Y - (eye - point).Flatten().Length() * MathF.Tan(player.Controller.lookXLimit * Maths.DegreesToRadians);
        if (point.Y < lowest) point.Y = Math.Min(lowest, CanHeight);
        game.Hesitation = hesitation;
        player.LookAt(point);
        game.Hesitation = 0;
        if (onTheCan && Physics.Raycast(View.CenterRay, 4, GameConfig.Instance.InteractableLayer)?.Node != can)
            Assert.Fail($"From {place} the crosshair is not on the can at {aim}.");

        player.Press(ActionType.Throw);
        var outcome = player.State != PlayerState.Free ? Outcome.Refused : game.TryRunUntil(() => !box.IsRunning, within: 3) ? Outcome.In : Outcome.Missed;

        // Refused, as something is in the way: away with it in another direction. Nor is one that missed left to lie in the way of the next.
        for (int turn = 0; player.State != PlayerState.Free && turn < 360; turn += 90)
            player.LookAt(player.Position + Rotations.Yaw(turn).Rotate(toPlayer) * 3 + Vector3.UnitY * 2.5f).Press(ActionType.Throw);
        if (box.IsRunning) box.Node.Destroy();
        return outcome;
    }
}
