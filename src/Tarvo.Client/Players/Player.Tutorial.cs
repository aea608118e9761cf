/*
 * Passes tutorial messages on to the interface, or to the running TutoScript if there is one.
 */
namespace Tarvo.Client;

// The server's part in the tutorial.
public partial class Player
{
    partial void TargetLaunchTutorialNewPlayer() => UIUtils.m_UtilsLinks?.m_TutoNewPlayer.Object.Active = true;

    partial void TargetTutoStep(NetConnection? p_Conn, int l_Step)
    {
        // Step 0 runs Step21 and 1 runs Step34; other numbers do nothing.
        if (l_Step == 0)
        {
            TutoScript.Running?.Step21();
        }
        else if (l_Step == 1)
        {
            TutoScript.Running?.Step34();
        }
    }
}
