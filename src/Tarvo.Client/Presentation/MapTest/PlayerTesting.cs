/*
 * Drives the map-test character from local input alone. On the first frame it collects body parts
 * and starts the routine that loads, composes and publishes their textures. After that, Update
 * turns keys and joystick into agent velocity, LateUpdate copies the agent's state to the
 * animator, and FixedUpdate applies the frames to both halves of the body.
 */
namespace Tarvo.Client;

/// <summary>The character of the map-test mode: drawn and animated like a player, but not networked.</summary>
public sealed class PlayerTesting : Component
{
    private const int FirstSlottedItem = 9;

    private static readonly uint[] m_BodyParts = [7, 8, 10, 11, 12, 13, 14];
    /// <summary>
    /// Indexed by item id minus 9, so id 9 gets slot 13 and id 17 gets slot 1. An id outside 9 to
    /// 17 gets slot 0 through ElementAtOrDefault.
    /// </summary>
    private static readonly short[] m_ItemSlots = [13, 8, 9, 15, 7, 6, 0, 1, 1];

    public NavMeshAgent2D m_Agent = null!;
    public Animator animator = null!;
    public Animator? m_AnimatorSprint;
    public SubAnimation m_SubAnimationTopBody = null!;
    public SubAnimation m_SubAnimationBottomBody = null!;
    public PlayerTexturesTesting m_PlayerTextures = null!;
    public readonly List<Item> m_Inventory = [];
    public readonly List<BodyPart> m_BodyPartList = [];
    public readonly FrameSelector m_Frames = new();

    private Vector2 m_LastDirectionWSADHandling;

    /// <summary>
    /// Arrows and letters are clamped together, so the right arrow with D gives 1, not 2. The
    /// joystick is added after the clamp, so the sum can still exceed 1; Update normalizes it.
    /// </summary>
    public static Vector2 GetJoystickOrInput() =>
        Vector2.Clamp(Keyboard.Arrows + Keyboard.Axes(Key.A, Key.D, Key.S, Key.W), -Vector2.One, Vector2.One)
        + new Vector2(UIJoystick.InputDirection.X, UIJoystick.InputDirection.Z);

    public void AddStuff(int p_Id) => m_Inventory.Add(
        new Item { m_Id = (ushort)p_Id, m_Amount = 1, m_Slot = m_ItemSlots.ElementAtOrDefault(p_Id - FirstSlottedItem) });

    public void RemoveStuff(int p_Id) => m_Inventory.RemoveAll(item => item.m_Id == (ushort)p_Id);

    public void AddBodyPart(uint p_Id) => m_BodyPartList.AddRange(BodyPart.AllOf(p_Id));

    /// <summary>Draws the body parts in their own colours. The inventory is not drawn.</summary>
    public IEnumerable<Wait> RefreshImageOfPlayer()
    {
        // Downloads run on the mode, which a change of map does not cut short.
        Component host = Stage.Find<SceneTesting>() ?? (Component)this;
        var layers = new CharacterLayers();
        foreach (var part in m_BodyPartList)
        {
            yield return Wait.For(host.Run(part.LoadTextures(host)));
            part.IncrLoader();
            // A part that lacks even one direction is left out whole, and the others are still
            // composed.
            if (Array.Exists(Utils.Directions, direction => part.Textures.Facing(direction) is null))
            {
                Log.Warning("NULL TEXTURE ");
            }
            else
            {
                layers.Add(part.m_Category, part.Textures);
            }
        }

        layers.Compose(0);
        while (!layers.IsDone)
        {
            Log.Info("End Update Texture " + layers.Received);
            yield return Wait.NextFrame;
        }

        layers.Publish(m_PlayerTextures);
    }

    protected override void OnFirstFrame()
    {
        SpritesManager.singleton.Launch();
        CameraMMO2D.Watch(Object);
        // The parts go in before the routine starts, because it walks m_BodyPartList over several
        // frames and a list changed during a foreach throws.
        Array.ForEach(m_BodyParts, AddBodyPart);
        Run(RefreshImageOfPlayer());
    }

    protected override void Update()
    {
        var input = GetJoystickOrInput();
        // Releasing the input stops the agent once. The stored direction is then zero, so later
        // idle frames leave the agent alone. This test comes before the one for an active text
        // field, so a release still stops the character while someone types.
        if (input == Vector2.Zero && m_LastDirectionWSADHandling != Vector2.Zero)
        {
            m_Agent.ResetPath();
            m_Agent.velocity = m_LastDirectionWSADHandling = Vector2.Zero;
        }
        else if (input != Vector2.Zero && !UIUtils.AnyInputActive())
        {
            // Normalizing keeps diagonals at the same speed: (1, 1) becomes about (0.71, 0.71).
            m_LastDirectionWSADHandling = input.Normalized();
            m_Agent.velocity = m_LastDirectionWSADHandling * m_Agent.speed;
        }

        SpritesManager.singleton.Update();
    }

    protected override void LateUpdate()
    {
        animator.SetBool("MOVING", m_Agent.IsMoving);
        animator.SetLook(Utils.OrthonormalVector2(m_Agent.m_Direction));
        animator.SetFloat("Speed", m_Agent.speed);
    }

    protected override void FixedUpdate() => m_Frames.Apply(animator, m_SubAnimationTopBody, m_SubAnimationBottomBody);
}
