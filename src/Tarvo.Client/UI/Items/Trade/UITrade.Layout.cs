/*
 * Builds the trade window, its cancel question and its result dialog, and ties their buttons and
 * the coin field to the methods that send commands. Build creates the details pane first, then the
 * bag and the two columns, and keeps in fields the widgets that reports later fill, show or hide.
 * The three top widgets start hidden: SetTrade opens the window through Show, ShowPanelFinish
 * opens the result, and a cancel button opens the question.
 */
namespace Tarvo.Client;

public sealed partial class UITrade
{
    public Widget m_Panel = null!, m_CancelPanel = null!, m_PanelFinish = null!;

    /// <summary>The local player's side.</summary>
    public UITradeColumn m_Player1 = null!;
    public UITradeColumn m_Player2 = null!;
    public UIBagPlugin m_Bag = null!;
    public UIItemInformation m_UIItemInformationCache = null!;
    public InputField m_InputFiledCCAmount = null!;
    public Button m_ButtonCCAdd = null!, m_ButtonCCSub = null!;
    public Button m_LockedButton = null!, m_UnlockedButton = null!, m_ConfirmButton = null!;
    public UIBagSlot[] m_FinishItems = [];
    public Label m_FinishCrystalCoins = null!;

    private Widget m_WaitInfo = null!;

    protected override Widget Build()
    {
        // The details pane comes first because Bag() hands m_UIItemInformationCache to the bag
        // plugin while it is being built; in the other order the plugin would get null.
        var details = UIItemDetailsPlace.Create("menu/trade", eClientStrings.TutoTradeMenu, out m_UIItemInformationCache);
        m_Panel = Column(TitleBar(), Row(Bag(), Table().Grow(), details).Gap(12).Grow()).Gap(12).Hidden();
        // AddTrade then moves m_Panel into the full menu, so the three do not hide together and
        // Hide has to clear each one.
        return Stack(m_Panel, m_CancelPanel = CancelQuestion(), m_PanelFinish = Result());
    }

    private Row TitleBar() =>
        Row(Icon("menu/trade"),
            Label(eClientStrings.TradeWindowTitle, Theme.Title).OneLine().Grow(),
            IconButton(Symbols.Close, ShowCancelTrade).Danger())
        .On(Chrome.TitleBar).Pad(10, 8);

    private Column Bag() =>
        Column(
            Row(Label(eClientStrings.BagWindowTitle, Theme.Heading).OneLine().Grow(), New<UICurrenciesPlugin>()),
            m_Bag = New<UIBagPlugin>(bag => bag.m_UIItemInformationCache = m_UIItemInformationCache).Grow()).Width(356);

    private Column Table()
    {
        // The kind is set in the initializer because the column's Build passes it on to its slots.
        // m_Player2 below gets none.
        m_Player1 = New<UITradeColumn>(side => (side.m_Kind, side.m_EditingNameColor) = ("ItemTradeSlot", Color.Hex(0xFFD989)));
        // The buttons act on the press, not the click, since a hold must start while the pointer
        // is down: UpdateHold ends it in the first frame without a mouse button or touch.
        m_Player1.m_Purse.Holding(
            m_ButtonCCSub = IconButton(Symbols.Minus).OnPress(SubCrystalCoin),
            m_ButtonCCAdd = IconButton(Symbols.Plus).OnPress(AddCrystalCoin));
        m_InputFiledCCAmount = Input(eClientStrings.TradeAmountHint, 10).Digits().At(Anchor.TopEdge);
        // Each edit sends a clamped offer, but only the end of editing writes the clamped number
        // back. With 100 coins left and 20 on offer, a typed 500 sends 120, and the field shows
        // 120 once it is left.
        m_InputFiledCCAmount.Changed.Bind(OnChangedCCAmount);
        m_InputFiledCCAmount.EditEnded.Bind(OnFinishedChangedCCAmount);

        // The field shows only while the offer is edited, and the status only afterwards: they share a place.
        m_Player1.m_LockedInfo.Container!.Append(m_InputFiledCCAmount);
        return Column(
            Grid(2, m_Player1, m_Player2 = New<UITradeColumn>()).Gap(Theme.Gap),
            Stack(m_WaitInfo = Label(eClientStrings.WaitTradeInfo).Centered().Hidden()).Grow(),
            Buttons(
                m_LockedButton = Button(eClientStrings.LockButton, Lock).Primary(),
                m_UnlockedButton = Button(eClientStrings.UnlockButton, Unlock).Hidden(),
                m_ConfirmButton = Button(eClientStrings.ConfirmTradeButton, Confirm).Primary().Hidden(),
                Button(eClientStrings.Cancel, ShowCancelTrade).Danger()).Height(42));
    }

    private Widget CancelQuestion() =>
        Modal(Frame(
            Label(eClientStrings.CancelTradeQuestion, Theme.Title).Centered(),
            Buttons(Button(eClientStrings.YesButton, CancelTrade).Danger(), Button(eClientStrings.NoButton, HideCancelTrade)))
        .Width(360)).Hidden();

    private Widget Result()
    {
        // CreateSlots gives as many slots as a column has, so whatever a column could show of an
        // offer fits here too.
        m_FinishItems = [.. UITradeColumn.CreateSlots().Select(slot => slot.Attach(out UIItemTip _))];
        return Modal(Frame(
            Label(eClientStrings.DealCompletedTitle, Theme.Title).Centered(),
            Label(eClientStrings.YouLoot).Centered(),
            Grid(4, m_FinishItems).Cells(64, 64).At(Anchor.Center),
            Row(Icon("currency/crystal_coin"), m_FinishCrystalCoins = Label(Theme.Title)).Packed(Packing.Center),
            Button(eClientStrings.OkButton, Hide).Primary()).Width(360)).Hidden().OpeningSound(InterfaceSfxType.GenericAccept);
    }
}
