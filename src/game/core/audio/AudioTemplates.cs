/*
 * Registers the two player templates; an AudioPlayer gets its own AudioSource, added to the same
 * root first.
 */
using LoopSystem;

namespace AudioSystem;

public static class AudioTemplates
{
    public static void Register(Templates templates)
    {
        templates.Add(AudioPlayer.Template, root => root.Add(new AudioPlayer(root.Add(new AudioSource()))));
        templates.Add(LoopPlayer.Template, root => root.Add(new LoopPlayer()));
    }
}
