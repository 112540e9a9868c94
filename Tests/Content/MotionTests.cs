/*
 * Runs the animated figures frame by frame and measures where feet, hands, tools and bodies end
 * up. A test poses a figure or drives the live player, then either steps the game and samples it,
 * or hangs a check on game.Watch, which has to be called while the game advances.
 */
namespace Quorvane.Tallycart.Tests;

public sealed class MotionTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so no test sees another's store.
    /// </summary>
    private readonly TestGame game = TestGame.NewStore();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1.25f, 0)]
    [InlineData(1.7f, 0)]
    [InlineData(2.8f, 1)]
    public void A_foot_that_lies_flat_on_the_ground_does_not_slide(float speed, float running)
    {
        game.FrameTime = 1 / 60f;
        var animator = Pose(StoreManager.Instance.customerPrefabs[0]);
        var ankle = animator.Joints.Single(joint => joint.Name == "Ankle");
        float standingHeight = ankle.Position.Y;
        animator.SetBool("IsMoving", true);
        animator.SetFloat("Speed", running);
        // Covers speed * 4 in 4 seconds at a constant rate. The half second below and 180 frames
        // of 1/60 second take 3.5 seconds, so the figure is still moving when sampling ends.
        animator.Node.MoveTo(animator.Node.Position + Vector3.UnitX * speed * 4, 4).Eased(Ease.Linear);
        game.Run(0.5f);

        bool IsPlanted() => MathF.Abs(ankle.Position.Y - standingHeight) < 0.006f && ankle.Up.Y > 0.999f;
        List<float> slips = [];
        for (int frame = 0; frame < 180; frame++)
        {
            var (wasPlanted, before) = (IsPlanted(), ankle.Position);
            game.Step();
            // Counts only frames that begin and end planted, so landing and lifting are left out;
            // distance over frame time gives a sliding speed.
            if (wasPlanted && IsPlanted()) slips.Add(Vector3.Distance(before, ankle.Position) / game.FrameTime);
        }

        // Enough planted frames to give the average some weight, and at most half of the 180,
        // since the foot must also swing.
        Assert.InRange(slips.Count, 10, 90);
        Assert.InRange(slips.Average(), 0, speed / 15); // not zero: the ankle stirs as the foot starts to roll
    }

    [Theory]
    [InlineData("PickLow", 0.2f, 0.6f, 1 / 60f)]
    [InlineData("PickMedium", 0.8f, 1.3f, 1 / 60f)]
    [InlineData("PickHigh", 1.4f, 1.9f, 1 / 60f)]
    [InlineData("PickLow", 0.2f, 0.6f, 0.1f)]
    public void A_pick_out_of_a_walk_grasps_once_with_the_hand_at_the_shelf(string pick, float lowest, float highest, float frameTime)
    {
        game.FrameTime = frameTime;
        var animator = Pose(StoreManager.Instance.customerPrefabs[0]);
        List<AnimationEvent> events = [];
        animator.EventFired += events.Add;
        animator.SetBool("IsMoving", true);
        game.Run(0.3f);

        animator.SetBool("IsMoving", false);
        animator.SetTrigger(pick);
        game.RunUntil(() => events.Count > 0, within: 1);
        // In local space the figure's position and yaw drop out, leaving height and reach.
        var hand = animator.Node.ToLocal(animator.Node.Require<HandAttachments>().Grip.Position);
        Assert.InRange(hand.Y, lowest, highest);
        Assert.InRange(hand.Z, 0.65f, 1);
        Assert.Equal(pick, animator.CurrentState);

        game.RunUntil(() => animator.CurrentState == "Idle", within: 2);
        // Compared only once the figure is idle again, so a second grasp late in the animation, or
        // one caused by the coarse 0.1 second frames, would show.
        Assert.Equal([new AnimationEvent("OnPick", 1)], events);
    }

    [Fact]
    public void Every_cleaner_keeps_both_hands_on_each_tool_and_its_head_on_the_floor()
    {
        var player = game.Player.Controller.GetInteractorComponent<Animator>()!;
        foreach (var animator in EmployeeManager.Instance.EmployeeLookup[EmployeeType.Janitor].Select(Pose).Append(player))
        {
            foreach (var tool in animator.Node.GetAllInChildren<CleaningTool>())
            {
                tool.Node.LocalScale = Vector3.One;
                animator.SetBool(tool.AnimationTrigger, true);
                game.Run(0.3f);
                // Sixteen checks 0.05 apart, from 0.3 to 1.05 seconds after the tool is taken up.
                for (int moment = 0; moment < 16; moment++, game.Run(0.05f))
                {
                    Assert.All(animator.Arms, arm => Assert.InRange(Vector3.Distance(arm.Wrist.Position, arm.Grip.Position), 0, 0.02f));
                    Assert.InRange(tool.Node.Require<MeshRenderer>().Mesh.Vertices.Min(vertex => tool.Node.ToWorld(vertex.Position).Y), -0.005f, 0.02f);
                }

                animator.SetBool(tool.AnimationTrigger, false);
            }
        }
    }

    [Fact]
    public void Feet_stay_above_the_floor_while_someone_ducks_and_gets_up()
    {
        var animator = Pose(StoreManager.Instance.customerPrefabs[0]);
        float standingHeight = animator.Ankles[0].Position.Y;
        game.Watch = () => Assert.InRange(animator.Ankles.Min(ankle => ankle.Position.Y) - standingHeight, -0.005f, 0.02f);
        foreach (bool isDucking in (bool[])[true, false])
        {
            animator.SetBool("IsDucking", isDucking);
            game.Run(0.5f);
        }
    }

    [Fact]
    public void Customers_come_and_go_without_stepping_into_the_traffic()
    {
        // Passes while there are no customers, hence the NotEmpty check at the end.
        game.Watch = () => Assert.All(game.Customers, customer => Assert.True(customer.Node.Position.Z > FloorPlan.Kerb));
        game.Player.TurnSign().Wait(90);
        Assert.NotEmpty(game.Customers);
    }

    [Fact]
    public void A_binned_box_vanishes_at_the_mouth_of_the_can()
    {
        var box = game.Deliver("Oat Rings", quantity: 0);
        float lastHeight = 0;
        // Keeps the last height read while the box existed, so the value left over is where it
        // vanished.
        game.Watch = () => lastHeight = box.Exists() ? box.Node.Position.Y : lastHeight;
        game.Player.PickUp(box).Bin();
        Assert.False(box.Exists());
        Assert.InRange(lastHeight, 0.6f, 1);
    }

    /// <summary>
    /// Yaw 90 has to agree with the foot test, which moves the figure along X.
    /// </summary>
    private static Animator Pose(Template person) => TestGame.Extra(person, new Vector3(0, 0, -3), yaw: 90).Require<Animator>();
}
