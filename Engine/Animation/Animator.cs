namespace Quorvane.Tallycart.Engine;

/// <param name="Weight">How far the clip had faded in when the event fired.</param>
public readonly record struct AnimationEvent(string Name, float Weight);

/// <summary>Plays a controller's clips on a rig of joints, cross-fading between them. Events fire whether or not anything is drawn.</summary>
public sealed class Animator : Component
{
    private const float FadeSeconds = 0.2f;

    private readonly Dictionary<string, float> parameters = [];
    private Vector3[] restPositions = [];
    private Pose shown = null!, fadingOut = null!, sampled = null!;
    private AnimationClip clip = null!;
    private AnimationClip? triggered;
    private bool isOneShot;
    private float time;
    private float weight = 1;
    private Vector3 lastPosition;
    private float restAnkleHeight;

    public event Action<AnimationEvent>? EventFired;

    public required AnimationController Controller { get; set; }

    /// <summary>The first is the hips, from which the legs hang.</summary>
    public required IReadOnlyList<Node> Joints { get; init; }

    /// <summary>No cross-fade takes these lower than they are at rest.</summary>
    public required IReadOnlyList<Node> Ankles { get; init; }

    /// <summary>Left, then right.</summary>
    public required IReadOnlyList<Arm> Arms { get; init; }

    public string CurrentState => (triggered ?? clip).Name;

    public bool GetBool(string name) => GetFloat(name) != 0;

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public void SetBool(string name, bool value) => parameters[name] = value ? 1 : 0;

    public void SetFloat(string name, float value) => parameters[name] = value;

    public void SetTrigger(string name) => triggered = Controller.Triggered.First(candidate => candidate.Name == name);

    /// <summary>Guides a hand to the target's position and rotation, by a weight from 0 to 1.</summary>
    public void SetHandTarget(Hand hand, Node? target, float weight) => Arms[(int)hand].Target = (target, weight);

    protected override void OnCreate()
    {
        restPositions = [.. Joints.Select(joint => joint.LocalPosition)];
        (shown, fadingOut, sampled) = (new Pose(Joints.Count), new Pose(Joints.Count), new Pose(Joints.Count));
        restAnkleHeight = LowestAnkle();
        (clip, lastPosition) = (Controller.Idle, Node.Position);
        time = Rng.Value * clip.Length; // a queue must not breathe in step
    }

    protected override void OnLateUpdate()
    {
        if (Time.Delta == 0) return;
        ChooseClip();
        AdvanceClip();
        ShowPose();
    }

    private void ChooseClip()
    {
        var loop = Controller.LoopFor(this);
        bool isInterrupted = loop != Controller.Idle && !clip.AlwaysFinishes;
        bool isOver = isOneShot ? time >= clip.Length || isInterrupted : loop != clip;
        if (triggered is not null) Play(triggered, oneShot: true);
        else if (isOver) Play(loop, oneShot: false);
    }

    private void Play(AnimationClip next, bool oneShot)
    {
        fadingOut.CopyFrom(shown);
        (clip, isOneShot, triggered, time, weight) = (next, oneShot, null, 0, 0);
    }

    private void AdvanceClip()
    {
        float before = time;
        time += clip.Stride is { } stride ? Vector3.Distance(Node.Position, lastPosition) / stride * clip.Length : Time.Delta;
        lastPosition = Node.Position;
        weight = Math.Min(1, weight + Time.Delta / FadeSeconds);

        for (int i = 0; i < clip.Events.Count; i++)
        {
            var (at, name) = clip.Events[i];
            if (before < at && at <= time) EventFired?.Invoke(new AnimationEvent(name, weight));
        }

        if (!isOneShot) time %= clip.Length;
    }

    private float LowestAnkle()
    {
        float lowest = float.MaxValue;
        for (int i = 0; i < Ankles.Count; i++) lowest = Math.Min(lowest, Ankles[i].Position.Y);
        return lowest - Node.Position.Y;
    }

    private void ShowPose()
    {
        clip.Sample(time, sampled);
        shown.Blend(fadingOut, sampled, Ease.InOutSine.Apply(weight));
        for (int i = 0; i < Joints.Count; i++)
        {
            Joints[i].LocalRotation = Rotations.Euler(shown.Turns[i]);
            Joints[i].LocalPosition = restPositions[i] + shown.Shifts[i];
        }

        // Half way between a straight leg and a bent one, a leg is longer than the hips are high.
        if (weight < 1) Joints[0].LocalPosition += Vector3.UnitY * Math.Max(0, restAnkleHeight - LowestAnkle());

        for (int i = 0; i < Arms.Count; i++)
        {
            var arm = Arms[i];
            arm.Reach(arm.Grip, shown.Hold);
            if (arm.Target.Node is { } target) arm.Reach(target, arm.Target.Weight);
        }
    }
}
