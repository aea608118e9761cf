/*
 * Applies one moment of a clip to a scene object. LayerPlayer calls Show with a phase from 0 to 1;
 * Show finds the object and its IAnimated, picks the sprite frame and hands each track's value to
 * Set. Tracks run after the frame and in array order, so the later of two on one property wins.
 */
namespace Tarvo.Engine;

/// <summary>Something that clips can give a sprite and an opacity.</summary>
public interface IAnimated
{
    void ShowFrame(Sprite? sprite);

    void SetAlpha(float alpha);
}

/// <summary>The object that a layer animates. It is looked for on first use, when the tree around it is complete.</summary>
internal sealed class ClipTarget(SceneObject owner, string name)
{
    /// <summary>
    /// Stays null while the name is not found, so each Show looks again. Once found it is kept,
    /// even after the object is destroyed.
    /// </summary>
    private SceneObject? _object;
    private IAnimated? _picture;

    public void Show(AnimationClip clip, float phase)
    {
        if (clip.Frames.Length == 0 && clip.Tracks.Length == 0)
        {
            return;
        }

        if (_object is null)
        {
            _object = name.Length == 0 ? owner : owner.Find(name);
            _picture = _object?.Get<IAnimated>();
        }

        if (!_object.IsAlive())
        {
            return;
        }

        if (clip.Frames.Length > 0)
        {
            // The cap serves phase 1: of four frames, 0.5 picks index 2, while 1 would give 4 and
            // is held at 3.
            _picture?.ShowFrame(clip.Frames[Math.Min((int)(phase * clip.Frames.Length), clip.Frames.Length - 1)]);
        }

        foreach (var track in clip.Tracks)
        {
            // ValueAt reads a key even at phase 0, so it needs at least one.
            if (track.Keys.Length > 0)
            {
                Set(_object, track.Property, track.ValueAt(phase));
            }
        }
    }

    private void Set(SceneObject target, AnimatedProperty property, float value)
    {
        switch (property)
        {
            case AnimatedProperty.X:
                target.LocalPosition = target.LocalPosition with { X = value };
                break;
            case AnimatedProperty.Y:
                target.LocalPosition = target.LocalPosition with { Y = value };
                break;
            case AnimatedProperty.Scale:
                target.LocalScale = new Vector2(value);
                break;
            case AnimatedProperty.Rotation:
                target.LocalRotation = value;
                break;
            case AnimatedProperty.Alpha:
                _picture?.SetAlpha(value);
                break;
        }
    }
}
