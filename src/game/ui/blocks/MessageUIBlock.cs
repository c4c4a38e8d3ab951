namespace UserInterface;

/// <summary>A block of pages that shows one at a time, and the first whenever it expands.</summary>
public class MessageUIBlock(BlockLooks looks, params MessageUIBlockPage[] pages) : BasicUIBlock(looks)
{
    public int currentPage { get; private set; }

    public void OpenPage(int index)
    {
        if (index < 0 || index >= pages.Length)
        {
            LogE.ErrorFormat(this, "Page {0} not found.", index);
            return;
        }

        pages[currentPage].Hide();
        pages[index].Show();
        currentPage = index;
    }

    protected override void OnWillExpand()
    {
        base.OnWillExpand();
        OpenPage(0);
    }
}
