/*
 * Spawns a row of pooled step cells and gives each its place in the cycle. From then on the cells
 * follow the beat clock by themselves, and the channel only keeps them and passes on its colour.
 */
namespace Corvanta;

/// <summary>A row of step cells, along which a pulse runs in time with the beat.</summary>
public sealed class ChannelUI : PooledBehavior
{
    private readonly List<NoteButton> _noteButtons = [];

    public Color initialColor { get; init; } = Color.Red;

    public int numNotes { get; init; } = 8;

    public int initialNotesPerBeat { get; init; } = 4;

    public int notesPerBeat { get; set; }

    /// <summary>In the order in which they pulse.</summary>
    public IReadOnlyList<NoteButton> noteButtons => _noteButtons;

    public Color color
    {
        get;
        set
        {
            field = value;
            _noteButtons.ForEach(note => note.color = value);
        }
    }

    public void CreateNotes()
    {
        for (var i = 0; i < numNotes; i++)
        {
            CreateNote();
        }
    }

    public void CreateNote()
    {
        var note = Pool.SpawnAndAttach<NoteButton>(SandboxTemplates.NoteButton, GameObject);
        note.Transform.SetSiblingIndex(0);
        note.color = color;
        // Eight notes at 4 per beat make a cycle of 2 beats, with offsets 0, 0.25 and so on up to
        // 1.75. The casts keep the fractions that integer division would lose.
        note.playIntervalInBeats = (float)numNotes / notesPerBeat;
        note.playOffsetInBeats = (float)_noteButtons.Count / notesPerBeat;
        _noteButtons.Add(note);
    }

    protected override void OnFirstSpawn()
    {
        base.OnFirstSpawn();
        (color, notesPerBeat) = (initialColor, initialNotesPerBeat);
        // Comes after the colour and notesPerBeat are set, because each note copies the one and
        // divides by the other.
        CreateNotes();
    }
}
