/*
 * Takes typed lines, echoes them in a bounded history and runs them as commands on the map-test
 * character or its mode. Update reacts to the release of an activation key, AddMessage stores and
 * redraws, and InterpreteCmd picks the action. Loading errors reach the same history through
 * ShowError.
 */
namespace Tarvo.Client;

/// <summary>The console of the map-test mode.</summary>
public sealed partial class UIChatTesting : View
{
    private static readonly Vector2 m_TeleportArrival = new(-22, -32);

    public Widget panel = null!;
    public InputField m_InputField = null!;
    public Column m_ContentChat = null!;
    public ScrollView m_ScrollRect = null!;
    public Key[] activationKeys = [Key.Return, Key.KeypadEnter];
    public readonly List<MessageInfo> m_MessagesHolder = [];
    public int keepHistory = 100;
    public string m_LastCmd = "";

    public void InterpreteCmd(string p_Line)
    {
        var character = Stage.Find<PlayerTesting>();
        // Words are split at each single space, so a doubled space yields an empty word that
        // shifts the arguments. Extra words are ignored, and a line that matches no pattern does
        // nothing.
        switch (p_Line.Split(' '))
        {
            // The guard makes the order matter: another map is loaded with arrival at
            // m_TeleportArrival, while the current map's name, in any case, falls to the next
            // pattern. On Map11, "/tp map11 5 7" warps to (5, 7).
            case ["/tp", var map, _, _, ..] when !map.Equals(Stage.ActiveScene.Name, StringComparison.OrdinalIgnoreCase):
                Stage.Find<SceneTesting>()?.LoadScene(map, m_TeleportArrival);
                break;
            case ["/tp", _, var x, var y, ..]:
                Warp(x, y);
                break;
            case ["/warp", var x, var y, ..]:
                Warp(x, y);
                break;
            case ["/speed", var tenths, ..]:
                // The speed is typed in tenths: "/speed 35" sets 3.5.
                character?.m_Agent.speed = tenths.ToInt() / 10f;
                break;
            case ["/addstuff", var id, ..]:
                character?.AddStuff(id.ToInt());
                break;
            case ["/removestuff", var id, ..]:
                character?.RemoveStuff(id.ToInt());
                break;
        }

        void Warp(string p_X, string p_Y) => character?.m_Agent.Warp(new Vector2(p_X.ToInt(), p_Y.ToInt()), Vector2.Zero);
    }

    public void AddMessage(MessageInfo p_Message)
    {
        // Makes room before adding: with 100 messages and a limit of 100 it drops one, with 99
        // none. Max is needed because RemoveRange throws on a negative count.
        m_MessagesHolder.RemoveRange(0, Math.Max(0, m_MessagesHolder.Count - keepHistory + 1));
        m_MessagesHolder.Add(p_Message);
        UpdateChatWindow();
        AutoScroll();
    }

    /// <summary>The mode loads no client strings, so this is in English.</summary>
    public void ShowError(string p_Failure) => AddMessage(new MessageInfo("Error: " + p_Failure, eChatFilters.Private));

    public void UpdateChatWindow()
    {
        var lines = UIUtils.BalancePrefabs<Label>(m_MessagesHolder.Count, m_ContentChat);
        foreach (var (line, message) in lines.Zip(m_MessagesHolder))
        {
            (line.Text, line.Style) = (message.m_Message, m_LineStyle);
        }
    }

    public void AutoScroll() => m_ScrollRect.ScrollToEnd();

    protected override void Update()
    {
        if (Keyboard.WasPressed(Key.J) && !UIUtils.AnyInputActive())
        {
            Alpha = 1 - Alpha;
        }

        if (Utils.AnyKeyUp(activationKeys))
        {
            m_LastCmd = m_InputField.Text;
            // Echoed before it runs, so that an error the command causes appears below it.
            AddMessage(new MessageInfo(m_LastCmd, eChatFilters.Private));
            InterpreteCmd(m_LastCmd);
            m_InputField.Text = "";
            UIUtils.DeselectCarefully();
        }
    }
}
