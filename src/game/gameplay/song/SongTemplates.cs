/*
 * Registers the builders that the pool runs by name to assemble a song, its grid lines and its
 * leads. Each builder adds inner components first, because the outer ones take them as constructor
 * arguments.
 */
using EndlessSystem;
using Lines3D;

namespace Corvanta;

/// <summary>The song with its grid, and the leads that it spawns.</summary>
public static class SongTemplates
{
    public static void Register(Templates templates)
    {
        templates.Add("Song/SinglePlayerGameSong", root =>
        {
            // The grid is built on a child object before the song that needs it, and the song is
            // then handed to the auto-size component.
            var song = root.Add(new SinglePlayerGameSong(BuildGrid(root.AddChild("Grid"))));
            root.Add(new GameSongAutoSize(song));
        });
        templates.Add("Song/Grid/GridLine", root =>
        {
            var line = root.Add(new LineRenderer { SortingOrder = FieldOrder.Grid });
            var ray = root.Add(new Ray3D(line) { initialStart = new(-40, 0, 0), initialEnd = new(40, 0, 0) });
            root.Add(new GridLine(ray));
        });
        // This name and the next must match the strings that Song and GameSong spawn by.
        templates.Add("Song/Lead/Lead", root => root.Add(new Lead()));
        templates.Add("Song/Lead/GameLead", root =>
        {
            var box = root.Add(new BoxCollider(new(0, 0, 0.01f)) { Layer = GameLeadCollider.Layer });
            var lead = root.Add(new GameLead(root.Add(new GameLeadCollider(box))));
            root.Add(new GameLeadAutoPlay(lead));
        });
    }

    private static Grid BuildGrid(GameObject root) =>
        root.Add(new Grid(root.AddChild("Lines"), root.Add(new EndlessWatcher())));
}
