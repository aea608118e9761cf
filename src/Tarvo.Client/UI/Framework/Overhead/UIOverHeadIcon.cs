namespace Tarvo.Client;

/// <summary>The sign over an entity that has something for the player: a quest, a harvest, a service.</summary>
public sealed class UIOverHeadIcon : UIView
{
    public OverHeadIconPreset m_CurrentPreset;
    public Image m_Icon = null!;
    public Image m_SmallArrow = null!;

    /// <summary>A preset with no sign of its own leaves the one that shows.</summary>
    public void ChangeState(OverHeadIconPreset p_Preset)
    {
        m_CurrentPreset = p_Preset;
        (m_Icon.Part, m_SmallArrow.Visible) = p_Preset switch
        {
            OverHeadIconPreset.None => (null, false),
            OverHeadIconPreset.QuestGiver => ("mark/quest", false),
            OverHeadIconPreset.QuestFinisher => ("mark/quest_done", false),
            OverHeadIconPreset.Recoltable => ("mark/loot", true),
            OverHeadIconPreset.LFGSubscriptionPVE => ("mark/dungeon", true),
            OverHeadIconPreset.LFGSubscriptionPVP => ("mark/battleground", true),
            OverHeadIconPreset.Shop => ("mark/shop", true),
            OverHeadIconPreset.Repair => ("mark/repair", true),
            _ => (m_Icon.Part, m_SmallArrow.Visible),
        };
        Body!.Visible = m_Icon.Part != null;
    }

    protected override Widget Build() =>
        Column(m_Icon = Image().Size(32).At(Anchor.Center),
            m_SmallArrow = Image("mark/arrow_small").Size(32).Margin(0, -9).Hidden())
            .Gap(0).Attach(out Bobbing _).Hidden();

    /// <summary>On the part that hides, so that only the signs that show cost anything.</summary>
    private sealed class Bobbing : Component
    {
        protected override void Update() => Get<Widget>()!.Offset = new Vector2(0, 3 + 2 * (float)Math.Sin(3 * Clock.Now));
    }
}
