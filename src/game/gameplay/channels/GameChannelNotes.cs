namespace Corvanta;

/// <summary>Brings the notes of a player's lane into view and out of it, and keeps them all looking alike.</summary>
public sealed class GameChannelNotes(GameChannelColors colors) : Behavior
{
    private readonly List<GameNote> _gameNotes = [];

    public float alphaMin { get; set => Restyle(ref field, Maths.Clamp01(value)); }

    public float visibility { get; set => Restyle(ref field, value); }

    public int sortingOrder { get; set => Restyle(ref field, value); }

    public GameNote Spawn()
    {
        var note = Pool.SpawnAndAttach<GameNote>("Song/Note/GameNote", GameObject);
        Style(note);
        Paint(note);
        note.Hide(immediately: true);
        note.Show(immediately: false);
        _gameNotes.Add(note);
        return note;
    }

    /// <summary>Shrinks a note away, and then gives it back to the pool.</summary>
    public void Dismiss(GameNote note)
    {
        _gameNotes.Remove(note);
        note.Hide(immediately: false).Then(() => { Pool.Reclaim(note); });
    }

    /// <summary>Notes that are still shrinking away must not ride along into the next level.</summary>
    public void OnOwnerReclaim() =>
        GameObject.FindInChildren<GameNote>().ToList().ForEach(static note => Pool.Reclaim(note));

    protected override void AwakeBehavior() => colors.OnChanged += PaintAll;

    private void Restyle<T>(ref T setting, T value)
    {
        setting = value;
        foreach (var note in _gameNotes)
        {
            Style(note);
        }
    }

    private void Style(GameNote note) =>
        (note.sortingOrder, note.alphaMin, note.visibility) = (sortingOrder, alphaMin, visibility);

    private void PaintAll()
    {
        foreach (var note in _gameNotes)
        {
            Paint(note);
        }
    }

    private void Paint(GameNote note) => (note.baseColor, note.currentColor) = (colors.baseColor, colors.currentColor);
}
