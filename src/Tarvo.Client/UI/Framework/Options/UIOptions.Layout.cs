/*
 * Lays out the options tab: language, volume and the shortcut editor on top, two sections of key
 * bindings below, then a hint with the reset button. Build goes through Section, Bar and Binding,
 * and Binding does more than draw: it also registers its button with m_Keys, so building the tree
 * fills the list of bindings that the controller holds. m_Keys must therefore be set before Build
 * runs, which is the job of the callback that UIRoot passes to AddTab.
 */
namespace Tarvo.Client;

public sealed partial class UIOptions
{
    /// <summary>
    /// One size for the key buttons keeps them in line, while the label before each takes the
    /// remaining width.
    /// </summary>
    private const float KeyWidth = 112, KeyHeight = 42;

    /// <summary>
    /// The reset button binds to the controller that m_Keys holds at this moment, whereas the key
    /// buttons read m_Keys when they are clicked, so replacing the controller later would split the
    /// two.
    /// </summary>
    protected override Widget Build()
    {
        // Hides the view itself rather than a panel within it, because Show and Hide switch this
        // same flag.
        Visible = false;
        return Column(
            Row(
                Panel(Row(Label(eClientStrings.Language, Theme.Heading).Grow(), New<UILanguage>()).Grow()).Grow(),
                Panel(Row(
                    Label(eClientStrings.SoundVolume, Theme.Heading),
                    m_Volume = Slider(0, 1, UIVolume.ChangeVol).Grow(),
                    New<UIVolume>()).Gap(12)).Grow(),
                Panel(Row(
                    Label(eClientStrings.ShortCutsTitle, Theme.Heading).Grow(),
                    Button(eClientStrings.Edit, EditShortCuts).Min(88).At(Anchor.Center)).Grow()).Grow()),
            Row(
                Section("menu/keys", eClientStrings.ActionsMovementsTitle,
                    Grid(2,
                        Column(
                            Binding(eControlName.move_up, eClientStrings.MoveUp),
                            Binding(eControlName.move_left, eClientStrings.MoveLeft)),
                        Column(
                            Binding(eControlName.move_down, eClientStrings.MoveDown),
                            Binding(eControlName.move_right, eClientStrings.MoveRight))).Gap(Theme.LargeGap),
                    Divider(),
                    Grid(2, Bar(eControlName.skill_1, eClientStrings.Spell1), Bar(eControlName.item_1, eClientStrings.Item1))
                        .Gap(Theme.LargeGap)).Grow(),
                Section(HudIcons.Menu, eClientStrings.MenusTitle,
                    Grid(2,
                        Column(
                            Binding(eControlName.bag_menu, eClientStrings.BagWindowTitle),
                            Binding(eControlName.stuff_menu, eClientStrings.Equipment),
                            Binding(eControlName.spell_menu, eClientStrings.SkillWindowTitle),
                            Binding(eControlName.quests_menu, eClientStrings.QuestWindowTitle),
                            Binding(eControlName.map_menu, eClientStrings.MapWindowTitle),
                            Binding(eControlName.craft_menu, eClientStrings.CraftWindowTitle),
                            Binding(eControlName.achievements, eClientStrings.Achievements)),
                        Column(
                            Binding(eControlName.friends_menu, eClientStrings.FriendsWindowTitle),
                            Binding(eControlName.guild_menu, eClientStrings.GuildWindowTitle),
                            Binding(eControlName.chat, eClientStrings.ChatKey),
                            Binding(eControlName.menu, eClientStrings.MenuTitle))).Gap(Theme.LargeGap)).Grow()).Grow(),
            Row(
                Label(eClientStrings.RebindHint, Theme.Body).Grow(),
                Button(eClientStrings.ResetButton, m_Keys.ResetKey).Min(160)).Margin(4, 0));
    }

    private static Column Section(string p_Icon, eClientStrings p_Title, params Widget[] p_Children) =>
        Inset([Row(Icon(p_Icon), Label(p_Title, Theme.Heading)), .. p_Children]).Pad(14).At(Anchor.Fill);

    /// <summary>The five slots of a bar, whose controls and texts are both numbered in a row.</summary>
    private Column Bar(eControlName p_First, eClientStrings p_FirstText) =>
        Column([.. Enumerable.Range(0, Player.SkillBarSize).Select(slot => Binding(p_First + (byte)slot, p_FirstText + slot))]);

    /// <summary>
    /// Bar passes p_First + slot, so slot 2 counted from skill_1 is the control two values after
    /// it. The enum members and the texts of a bar must stay consecutive for that to hold.
    /// </summary>
    private Row Binding(eControlName p_Control, eClientStrings p_Text)
    {
        var button = Button().Size(KeyWidth, KeyHeight).Named(p_Control.ToString());
        // Copies the array with one entry more, so its order is the order in which Build evaluates
        // the bindings: move_up, move_left, move_down and so on.
        m_Keys.m_KeyBindButtons = [.. m_Keys.m_KeyBindButtons, new KeyBindButton(p_Control, button.Caption)];
        return Row(Label(p_Text).OneLine().Grow(), button.OnClick(() => m_Keys.ChangeKey(button)));
    }
}
