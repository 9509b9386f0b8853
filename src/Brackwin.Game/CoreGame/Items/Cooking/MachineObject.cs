/*
 * Builds a cooking machine's picture and switches its looks. The holder makes a MachineObject from
 * the machine's sprite, and the looks all go through Show, which sets the shake, splashes, twinkle
 * and badge together so that nothing of the previous state remains. PlayCookingItemInAnimation
 * adds a drop clip on top of the filled look. The shake is a component of its own that moves the
 * machine's icon while enabled and puts it back to rest when disabled.
 */
namespace Brackwin.Game.CoreGame;

/// <summary>Makes the look of each machine.</summary>
public sealed class CookingMachineObjectHolder : Manager<CookingMachineObjectHolder>
{
    /// <summary>
    /// A machine without a picture fails here with its id in the message, rather than later as
    /// something invisible on the board.
    /// </summary>
    public MachineObject GetMachineObjectById(ItemId machineId) =>
        new(SpriteHandler.Instance.GetCategorySprite(machineId) ?? throw new ContentException($"The machine {machineId} has no picture."));
}

/// <summary>A machine as it is seen: still, holding its ingredient, shaking, or showing its dish.</summary>
public sealed class MachineObject : Component
{
    private const string DropClip = "Cooking_Item_Drop_Anim";

    private readonly CookingMachineAnimation _shake;
    private readonly Particles _splashes;
    private readonly Particles _twinkle;
    private readonly Image _badge;
    private readonly Image _content;
    private readonly Animator _drop;

    public MachineObject(Picture machine)
    {
        var splashes = new ParticleStyle("particles/drop")
        {
            Rate = 9,
            Loops = true,
            Size = (14, 24),
            Speed = (120, 200),
            Direction = (50, 130),
            Gravity = 520,
            Colors = [Palette.Rose, Palette.Plum, Palette.Wax],
        };
        Node.With(
            Kit.Icon(machine, 118).Having(_shake = new CookingMachineAnimation()),
            _splashes = new Particles(splashes).At(0, 22),
            _twinkle = new Particles(Sparkles.Twinkle(new Vector2(100)) with { Rate = 6 }),
            _badge = Kit.Icon("board/item-badge", 64).At(32, 32).With(_content = Kit.Icon(null, 50).At(0, 2)));
        // The badge lands from 1.9 times its size, dips to 0.85 and ends at 1, so it is left at
        // its normal size.
        _drop = Node.Add(new Animator(new Clip(DropClip).Scale(_badge, (0, 1.9f), (0.2f, 0.85f), (0.35f, 1))));
    }

    public void IdleAnimation() => Show(CookingMachineState.None);

    public void ReadyWithItemState(ItemId ingredient) => Show(CookingMachineState.Filled, ingredient);

    public void StarCookingAnimation() => Show(CookingMachineState.InProgress);

    public void OnCookingDoneAnimation(ItemId dish) => Show(CookingMachineState.ReadyToServe, dish);

    public void PlayCookingItemInAnimation(ItemId ingredient)
    {
        // Must come first: it puts the ingredient's picture in the badge and makes the badge
        // visible for the clip.
        ReadyWithItemState(ingredient);
        _drop.Play(DropClip, from: 0);
    }

    private void Show(CookingMachineState state, ItemId content = default)
    {
        // Turning the shake off also runs its OnDisabled, which sets the machine straight again.
        _shake.Enabled = _splashes.Node.Active = state == CookingMachineState.InProgress;
        _twinkle.Node.Active = state == CookingMachineState.ReadyToServe;
        _content.Picture = SpriteHandler.Instance.GetCategorySprite(content);
        // The badge follows the picture, so an id without a sprite leaves no empty badge over the
        // machine.
        _badge.Node.Active = _content.Picture is not null;
    }
}

/// <summary>Shakes its node for as long as it is enabled.</summary>
public sealed class CookingMachineAnimation : Component, IUpdate
{
    private const float LoopSeconds = 0.5f;

    /// <summary>
    /// All three curves start and end at 0, so the loop repeats without a jump and phase 0 is the
    /// pose at rest.
    /// </summary>
    private static readonly Curve Height = new((0, 0), (0.25f, -4), (0.6f, 3), (1, 0));
    private static readonly Curve Squash = new((0, 0), (0.25f, 0.06f), (0.6f, -0.04f), (1, 0));
    private static readonly Curve Tilt = new((0, 0), (0.25f, 3), (0.75f, -3), (1, 0));

    private float _phase;

    /// <summary>
    /// The phase is a share of the loop: a frame of 0.1 seconds adds 0.2, so 0.9 wraps to 0.1 and
    /// the time past the end is not lost.
    /// </summary>
    public void Update() => Pose((_phase + Time.Delta / LoopSeconds) % 1);

    /// <summary>
    /// Without this the machine would stay tilted or squashed as the last frame left it. The phase
    /// also returns to 0, so the next shake starts from the beginning.
    /// </summary>
    protected override void OnDisabled() => Pose(0);

    private void Pose(float phase)
    {
        _phase = phase;
        float squash = Squash.Evaluate(phase);
        Node.LocalPosition = new Vector2(0, Height.Evaluate(phase));
        // The width gains what the height loses: a squash of 0.06 gives 1.06 by 0.94.
        Node.Scale = new Vector2(1 + squash, 1 - squash);
        Node.Angle = Tilt.Evaluate(phase);
    }
}
