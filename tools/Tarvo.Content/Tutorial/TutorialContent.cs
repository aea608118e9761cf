/*
 * Offers the tutorial's script objects and its hand icon to the content builder. Build has Write
 * fill each script, then wraps it in an inactive object named after its type.
 */
using Tarvo.Client;

namespace Tarvo.Content;

/// <summary>The two tutorial scripts, switched off in the interface scene, and the hand with which they point.</summary>
public sealed partial class TutorialContent : ContentSource
{
    public override void Build(ContentBuilder content)
    {
        foreach (TutoScript script in new TutoScript[] { new TutoNewPlayer(), new TutoNewPlayerPC() })
        {
            Write(script);
            var holder = new SceneObject(script.GetType().Name) { Active = false };
            holder.Add(script);
            content.Offer(new InterfaceObject(holder));
        }

        content.Offer(new SkinIcon(TutoUIManager.HandIcon, Hand()));
    }

    /// <summary>
    /// Twelve columns by fourteen rows, stamped at (2, 1) on 16 by 16, leave at least one pixel
    /// free on each side for the outline.
    /// </summary>
    private static Canvas Hand() => new Canvas(16, 16).Stamp(2, 1,
        "...44.......|...43.......|...43.......|...43143....|...43143143.|...431431431|44.433333333|443433333332|.43333333332|"
        + "..3333333322|...33333322.|....222222..|....cccccc..|....dddddd..",
        Palette.Bone, ('c', Palette.Gold.Light), ('d', Palette.Gold.Mid)).Outline();
}
