/*
 * Keeps the look being edited in m_Choices and shows it on preview players spawned from the
 * settings' template. CreateEditedPreview fills m_Choices and makes the preview, and must run
 * before SetTab, whose options are compared with those choices. SetTab gives the open tab the
 * options of m_Race together with Choose and IsChosen, which read m_ActiveCustomTab to know which
 * part of the look an option changes. Choose stores the option in m_Choices and redraws the first
 * preview through SetLook.
 */
using static Tarvo.Client.eCreationMode;

namespace Tarvo.Client;

// The previews, and the four tabs that change the one being edited.
public sealed partial class UICharacterCreation
{
    /// <summary>One for each race in the race step; in the later steps only the one being edited.</summary>
    private readonly List<Player> m_DummyPlayers = [];

    /// <summary>The look chosen so far.</summary>
    public PhysicalCharacteristic m_Choices { get; private set; }

    /// <summary>
    /// Set before the tab is filled, because IsChosen and Choose use it to pick the field of the
    /// look.
    /// </summary>
    public eCharCustomTab m_ActiveCustomTab { get; private set; }

    public Player? m_DummyPlayer1 => m_DummyPlayers.FirstOrDefault();

    /// <summary>Marks the options that must be bought, with their prices. Those that are not listed stay as they are.</summary>
    public void SetCustomisationElements(
        (int Price, int VisualId)[]? p_Faces,
        (int Price, int VisualId)[]? p_Hairs,
        (int Price, int Id, int Index)[]? p_FurColors,
        (int Price, int Id, int Index)[]? p_HairColors)
    {
        void PutOnSale(eCharCustomTab p_Tab, int p_Price, int p_VisualId, (int, int) p_SwapColor = default)
        {
            // An option that the settings do not have comes back as null and is passed over.
            ICustomisationElement? option = m_Settings.Find(p_Tab, p_VisualId, p_SwapColor);
            option?.SetEnable(false);
            option?.SetPrice(p_Price);
        }

        Array.ForEach(p_Faces ?? [], face => PutOnSale(eCharCustomTab.Face, face.Price, face.VisualId));
        Array.ForEach(p_Hairs ?? [], hair => PutOnSale(eCharCustomTab.Hair, hair.Price, hair.VisualId));
        // A colour is found by its pair of id and index, so the visual id is just 0 here.
        Array.ForEach(p_FurColors ?? [], fur => PutOnSale(eCharCustomTab.SwapColorFur, fur.Price, 0, (fur.Id, fur.Index)));
        Array.ForEach(p_HairColors ?? [], dye => PutOnSale(eCharCustomTab.SwapColorHair, dye.Price, 0, (dye.Id, dye.Index)));
    }

    public void SetTabToFace() => SetTab(eCharCustomTab.Face);

    public void SetTabToHair() => SetTab(eCharCustomTab.Hair);

    public void SetTabToSwapColorFur() => SetTab(eCharCustomTab.SwapColorFur);

    public void SetTabToSwapColorHair() => SetTab(eCharCustomTab.SwapColorHair);

    /// <summary>The hairdresser opens only the tabs of its mode.</summary>
    public void SetTab(eCharCustomTab p_Tab)
    {
        // A refused tab leaves the former one open. A new character is refused none, since MayOpen
        // accepts CharacterCreation for each tab.
        if (!MayOpen(p_Tab))
        {
            return;
        }

        m_ActiveCustomTab = p_Tab;
        // Panels and buttons are found by the number of the tab, so both arrays must keep the
        // order of eCharCustomTab.
        for (int i = 0; i < m_Tabs.Length; i++)
        {
            m_Tabs[i].Visible = i == (int)p_Tab;
            m_TabButtons[i].Selected(i == (int)p_Tab);
        }

        // eRace.MAX stands for no race. The tab has already been switched by now, but its options
        // are not filled.
        if (m_Race is < 0 or >= eRace.MAX)
        {
            Log.Error("No race was selected nor visual list wasn't implemented for this new race...");
            return;
        }

        m_Tabs[(int)p_Tab].Fill([.. m_Settings.OptionsOf(m_Race, p_Tab).OfType<ICustomisationElement>()], Choose, IsChosen);
    }

    public void CleanDummyPlayers()
    {
        m_DummyPlayers.ForEach(preview => preview.Object.Destroy());
        m_DummyPlayers.Clear();
    }

    /// <summary>
    /// Null gives no equipment. The sequence is lazy and builds its pieces anew each time it is
    /// walked through.
    /// </summary>
    private static IEnumerable<VisualEquipment> Visuals(ItemVisualInformation[]? p_Items) =>
        (p_Items ?? []).Select(item => new VisualEquipment
        {
            m_ItemID = item.m_ItemVisualId,
            m_VisualId = item.m_ItemVisualId,
            m_SwapColorId = item.m_SwapColorId,
            m_SwapColorIndex = item.m_SwapColorIndex,
        });

    /// <summary>
    /// The switch is evaluated before the |, and one common flag is enough: a mode of
    /// CharacterHairCustom alone opens the hair tab only. Both colour tabs depend on the same flag.
    /// </summary>
    private bool MayOpen(eCharCustomTab p_Tab) => HasCreationMode(CharacterCreation | p_Tab switch
    {
        eCharCustomTab.Face => CharacterFaceCustom,
        eCharCustomTab.Hair => CharacterHairCustom,
        _ => CharacterSwapColorCustom,
    });

    private bool IsChosen(ICustomisationElement p_Option)
    {
        (int id, int index) = p_Option.GetSwapColorId();
        return m_ActiveCustomTab switch
        {
            eCharCustomTab.Face => p_Option.GetVisualId() == m_Choices.m_VisageVisualId,
            eCharCustomTab.Hair => p_Option.GetVisualId() == m_Choices.m_HairVisualId,
            eCharCustomTab.SwapColorFur => (id, index) == ((int)m_Choices.m_FurSwapColorId, (int)m_Choices.m_FurSwapColorIndex),
            _ => (id, index) == ((int)m_Choices.m_HairSwapColorId, (int)m_Choices.m_HairSwapColorIndex),
        };
    }

    private void Choose(ICustomisationElement p_Option)
    {
        uint visual = (uint)p_Option.GetVisualId();
        (int id, int index) = p_Option.GetSwapColorId();
        // The look is a struct, so a changed copy replaces it and the choices of the other tabs
        // are kept.
        m_Choices = m_ActiveCustomTab switch
        {
            eCharCustomTab.Face => m_Choices with { m_VisageVisualId = visual },
            eCharCustomTab.Hair => m_Choices with { m_HairVisualId = visual },
            eCharCustomTab.SwapColorFur => m_Choices with { m_FurSwapColorId = (uint)id, m_FurSwapColorIndex = (uint)index },
            _ => m_Choices with { m_HairSwapColorId = (uint)id, m_HairSwapColorIndex = (uint)index },
        };
        // Without a preview the choice is still stored; there is just nothing to redraw.
        if (m_DummyPlayer1 is { } preview)
        {
            SetLook(preview, m_Choices);
            m_UICharacterCustomViewer.Play(UICharacterViewer.Turntable);
        }
    }

    /// <summary>A new character starts from its race's own look.</summary>
    public void ForgetLook() => m_Choices = default;

    // The choices start from what the preview shows, so what is sent is always what was seen. A new character keeps what
    // was chosen before going back to the races, as far as its race allows it.
    private void CreateEditedPreview()
    {
        Player? customer = HasCreationMode(CharacterCreation) ? null : Utils.ClientLocalPlayer();
        bool isRace = m_Race is >= 0 and < eRace.MAX;
        // The hairdresser starts from the customer's own look, unless the race changes: then all
        // but the race starts at zero. A new character with a valid race goes through KeptLook.
        // With neither a customer nor a valid race, the look is a fox with zeros elsewhere.
        m_Choices = customer is not null && !HasCreationMode(CharacterRaceModification) ? customer.m_Characteristic
            : customer is null && isRace ? KeptLook(m_Race)
            : new() { m_Race = (byte)(isRace ? m_Race : eRace.Fox) };
        m_DummyPlayers.Add(CreatePreview(m_Choices, customer?.m_VisualEquipmentItem ?? Visuals(m_BaseVisualEquipments)));
        // Both viewers share one preview. m_DummyPlayer1 is the first of the list, so the old
        // previews must have been removed before.
        m_UICharacterCustomViewer.m_Player = m_NameCharacterViewer.m_Player = m_DummyPlayer1;
    }

    /// <summary>
    /// Judges each part of the look by itself. If the new race lacks the chosen hair but offers the
    /// fur colour, the hair becomes 0 and the fur colour stays. A face that is not offered becomes
    /// the race's first face instead of 0.
    /// </summary>
    private PhysicalCharacteristic KeptLook(eRace p_Race)
    {
        PhysicalCharacteristic look = m_Choices;
        (int, int) fur = ((int)look.m_FurSwapColorId, (int)look.m_FurSwapColorIndex);
        (int, int) dye = ((int)look.m_HairSwapColorId, (int)look.m_HairSwapColorIndex);
        // Id and index name a colour only together, so one answer keeps or drops both.
        bool keepsFur = m_Settings.Offers(p_Race, eCharCustomTab.SwapColorFur, 0, fur);
        bool keepsDye = m_Settings.Offers(p_Race, eCharCustomTab.SwapColorHair, 0, dye);
        return look with
        {
            m_Race = (byte)p_Race,
            m_VisageVisualId = m_Settings.Offers(p_Race, eCharCustomTab.Face, (int)look.m_VisageVisualId)
                ? look.m_VisageVisualId : (uint)CharacterScreenSettings.FirstFaceOf(p_Race),
            m_HairVisualId = m_Settings.Offers(p_Race, eCharCustomTab.Hair, (int)look.m_HairVisualId) ? look.m_HairVisualId : 0,
            m_FurSwapColorId = keepsFur ? look.m_FurSwapColorId : 0,
            m_FurSwapColorIndex = keepsFur ? look.m_FurSwapColorIndex : 0,
            m_HairSwapColorId = keepsDye ? look.m_HairSwapColorId : 0,
            m_HairSwapColorIndex = keepsDye ? look.m_HairSwapColorIndex : 0,
        };
    }

    /// <summary>
    /// The caller owns the result and must see that it is destroyed: the steps keep it in
    /// m_DummyPlayers, the selection hands it to a slot.
    /// </summary>
    private Player CreatePreview(PhysicalCharacteristic p_Look, IEnumerable<VisualEquipment> p_Equipment)
    {
        Player preview = m_Settings.m_PreviewTemplate?.Spawn(Object).Get<Player>()
            ?? throw new InvalidOperationException("The interface scene has no preview character.");
        preview.m_IsDummyForCharCreation = true;
        preview.m_CharCreationInterface = this;
        foreach (VisualEquipment piece in p_Equipment)
        {
            preview.m_VisualEquipmentItem.Add(piece);
        }

        // Comes last, because it ends with the refresh, which should find the equipment in place.
        SetLook(preview, p_Look);
        return preview;
    }

    private static void SetLook(Player p_Preview, PhysicalCharacteristic p_Look)
    {
        p_Preview.m_Characteristic = p_Look;
        Utils.SetPlayerSkin(p_Preview, (eRace)p_Look.m_Race);
        p_Preview.RefreshForDummyPlayer();
    }
}
