/*
 * Tests the sandbox in its example scene and, in the second class, as opened from within a level.
 * Both work through clicks and then read the found controls directly. References to controls are
 * kept across closing and reopening windows, so the tests also depend on the same objects keeping
 * their state.
 */
using UserInterface_Old;

namespace Corvanta.Tests;

public sealed class SandboxTests : IDisposable
{
    private readonly TestGame _game = new TestGame().Load("example-sandbox");

    public SandboxTests() => _game.Run(0.3);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_pulse_runs_along_a_row_from_the_left_and_only_cells_that_are_on_flash()
    {
        var cells = _game.ClickOn("Sandbox_EditBeat").Stage.FindAll<ChannelUI>().First().noteButtons;
        // Sorting by place on the screen must change nothing, which lets the loop below use the
        // index as the column.
        Assert.Equal(cells, cells.OrderBy(cell => cell.OnScreen().X));
        _game.RunToBeat(1.6);
        _game.ClickOn(cells[2]).Run(0.1);
        // Switching a cell on must not make it flash; that is left to the pulse.
        Assert.Equal((true, 0), (cells[2].isOn, cells[2].overlayVisibility));

        foreach (var (index, cell) in cells.Index())
        {
            // Cells follow each other by a quarter of a beat and are looked at 0.15 beats after
            // their turn, so the cell at index 2 is checked at beat 2.65. The one being struck is
            // the smallest of the row.
            _game.RunToBeat(2 + index / 4.0 + 0.15);
            Assert.Same(cell, cells.MinBy(other => other.sizeScale));
            Assert.Equal(index == 2, cell.overlayVisibility > 0.5f);
        }

        _game.ClickOn("close");
        SandboxManager.instance.ShowEditBeat();
        _game.Run(0.3);
        Assert.True(cells[2].isOn);
        _game.ClickOn(cells[2]);
        Assert.False(cells[2].isOn);
    }

    [Fact]
    public void A_phase_button_shows_the_place_in_its_cycle_until_it_is_stopped()
    {
        _game.ClickOn("Sandbox_EditBeat").ClickOn("1");
        var phase = _game.Stage.FindAll<PhaseButton>().Single(button => button.isPlaying);
        _game.RunToBeat(10);
        Assert.Equal((0, 0.25), (phase.index, Math.Round(phase.progressAmount, 2)));
        _game.ClickOn("1");
        Assert.Equal(0, phase.progressAmount);
    }

    [Fact]
    public void Choosing_a_loop_adds_a_group_and_a_window_on_the_stack_twice_still_unwinds()
    {
        var editor = _game.ClickOn("Sandbox_EditLoops").Stage.FindAll<EditLoopsUI>().Single();
        Assert.False(editor.addedLoopGroupVisible);

        _game.ClickOn("add").Settle();
        var loops = _game.Stage.FindAll<LoopButton>().ToList();
        Assert.Equal(10, loops.Count);
        // The sum of its pixel bytes serves as a cheap fingerprint of each picture. Loops without
        // a waveform give null and are dropped by OfType, and the rest must show 5 different sums.
        Assert.Equal(5, loops.Select(loop => loop.waveform?.Pixels.Sum(value => value)).OfType<int>().Distinct().Count());

        _game.ClickOn("Sandbox_Bass");
        // Four windows are open here, so the three steps back that follow must leave one.
        Assert.Equal((true, 4), (editor.addedLoopGroupVisible, UIManager.instance.numWindows));
        _game.ClickOn("arrow_back");
        Assert.Equal(10, _game.Stage.FindAll<LoopButton>().Count());
        _game.ClickOn("arrow_back").ClickOn("arrow_back");
        Assert.Equal(1, UIManager.instance.numWindows);
        Assert.Empty(_game.Errors);
    }

    [Theory]
    [InlineData(2048, 0.125f, 255)]
    [InlineData(2048, 0.5f, 512)]
    [InlineData(100, 1, 9)]
    public void A_waveform_is_as_tall_as_its_clip_is_loud(int length, float level, int height)
    {
        var picture = Waveform.Draw([.. Enumerable.Range(0, length).Select(i => i % 2 == 0 ? level : -level)]);
        // A pixel takes four bytes with its opacity last, so this counts the pixels drawn: a
        // height of 9 means 9 * Side of them. The samples swing between plus and minus level to
        // keep the loudness even.
        Assert.Equal(height * Waveform.Side, picture.Pixels.Chunk(4).Count(pixel => pixel[3] > 0));
    }
}

public sealed class SandboxEntryTests
{
    [Fact]
    public void The_sandbox_opens_from_a_paused_level_which_resumes_when_it_is_closed()
    {
        using var game = new TestGame().StartLevel("level.kestrel").RunToScreen(ScreenManager.Screen.Level);
        game.ClickOn("menu").ClickOn("Menu_Title").ClickOn("Menu_Sandbox").ClickOn("Sandbox_EditBeat");
        var cell = game.Stage.FindAll<NoteButton>().First();
        // One click on close must leave the whole chain of menus, since the level is expected to
        // run again straight after it.
        game.ClickOn(cell).ClickOn("close");

        Assert.Equal((true, false), (cell.isOn, LevelManager.instance.isFrozen));
        Assert.Empty(game.Errors);
    }
}
