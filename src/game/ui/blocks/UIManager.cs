/*
 * Keeps the blocks in two ordered lists, tiles and expanded ones, and moves their containers
 * whenever a list changes. UIBlock calls in to add, expand, collapse or remove itself; the manager
 * updates the lists, asks BlockLayout for each slot and starts the containers' animations. Taps,
 * the close button and the back button all end in CollapseFrontExpandedBlock, which goes back
 * through the block's own Collapse. Every late update the plane follows the camera, so slots are
 * local to it.
 */
using InputSystem;
using ViewportSystem;

namespace UserInterface;

/// <summary>The layer of blocks in front of the camera: which are tiles, which are expanded, and which is in front.</summary>
public sealed class UIManager(BlockPlane plane) : Singleton<UIManager>
{
    /// <summary>Lets the screens see that a block was open when the back button was pressed.</summary>
    private const float BackButtonDelay = 0.1f;

    /// <summary>
    /// Holds an entry for each block from AddBlock to RemoveBlock. Move looks containers up here,
    /// so a block must be entered before the lists are animated.
    /// </summary>
    private readonly Dictionary<UIBlock, UIBlockContainer> _blockContainers = [];
    private readonly List<UIBlock> _collapsedBlocks = [];
    /// <summary>
    /// Ordered from back to front: the last block is the front one and gets the anchor slot.
    /// </summary>
    private readonly List<UIBlock> _expandedBlocks = [];
    private BlockLayout? _layout;

    public bool hasExpandedBlocks => _expandedBlocks.Count > 0;

    public bool nonCollapsibleBlockExpanded => _expandedBlocks.Exists(static block => !block.collapsible);

    /// <summary>Whether an expanded block is in sight: blocks stay expanded while the layer is hidden.</summary>
    public bool coversScene => hasExpandedBlocks && !plane.hidden;

    /// <summary>The expanded block that is in front.</summary>
    public UIBlock? frontBlock => _expandedBlocks is [.., var front] ? front : null;

    protected override UpdateOrder UpdateOrder => UpdateOrder.Last;

    private BlockLayout layout => _layout ??= new();

    /// <summary>
    /// The block's state must be set beforehand, as it picks the list. The container is put
    /// straight into its slot, so a new block grows there instead of flying in.
    /// </summary>
    public void AddBlock(UIBlock block)
    {
        var holder = Pool.SpawnAndAttach<UIBlockContainer>(UIBlockContainer.Template, plane.container);
        _blockContainers[block] = holder;
        holder.Initialize(block);
        if (block.state == UIBlock.State.Collapsed)
        {
            _collapsedBlocks.Add(block);
            // The block is already in the list, so the count includes it. With the default config
            // a third tile has index 2 of 3 and lands at x = (2 - 1) * (0.0875 + 0.075) = 0.1625.
            holder.position = GetCollapsedBlockPosition(_collapsedBlocks.Count - 1);
            holder.scale = layout.collapsedBlockTargetScale;
        }
        else
        {
            BringToFront(block);
            holder.position = BlockLayout.expandedBlockAnchorPosition;
            holder.scale = layout.expandedBlockTargetScale;
            UpdateBlur();
        }

        UpdateBlocksAnimated();
    }

    public Promise ExpandBlock(UIBlock block)
    {
        if (!_collapsedBlocks.Remove(block))
        {
            var reason = _expandedBlocks.Contains(block) ? "Block already expanded: " : "Block not collapsed: ";
            LogE.Warning(this, reason + block.GameObject.Name);
            return Promise.Resolved();
        }

        // Goes first, because the tile row depends on the expanded list: a block that is not
        // collapsible sends the row out of view.
        BringToFront(block);
        UpdateCollapsedBlocksAnimated();
        UpdateBlur();
        return UpdateExpandedBlocksAnimated();
    }

    public Promise CollapseBlock(UIBlock block)
    {
        // A wrong call reaches the caller as a rejected promise, whereas ExpandBlock only logs a
        // warning and resolves.
        if (!_expandedBlocks.Remove(block))
        {
            var reason = _collapsedBlocks.Contains(block) ? "Block already collapsed: " : "Block not expanded: ";
            return Promise.Rejected(new InvalidOperationException(reason + block.GameObject.Name));
        }

        _collapsedBlocks.Add(block);
        UpdateExpandedBlocksAnimated();
        UpdateBlur();
        return UpdateCollapsedBlocksAnimated();
    }

    /// <summary>Takes a block off the screen, and gives it and its container back to the pool.</summary>
    public void RemoveBlock(UIBlock block)
    {
        if (!_blockContainers.Remove(block, out var holder))
        {
            LogE.ErrorFormat(this, "No container found for block: {0}", block.GameObject.Name);
            return;
        }

        // The block can be in either list. It must leave both before the update below, which would
        // otherwise look for the container that has just been taken out.
        _collapsedBlocks.Remove(block);
        _expandedBlocks.Remove(block);
        UpdateBlocksAnimated();
        UpdateBlur();
        Pool.Reclaim(holder);
        Pool.Reclaim(block);
    }

    public void CollapseFrontExpandedBlock()
    {
        if (frontBlock is { collapsible: true, isLeaving: false } front)
        {
            front.Collapse();
        }
    }

    public void OnCloseButtonClicked() => CollapseFrontExpandedBlock();

    /// <summary>Slides the whole layer into its place.</summary>
    public Promise Show() => Slide(hidden: false);

    /// <summary>Slides the whole layer away behind the camera.</summary>
    public Promise Hide() => Slide(hidden: true);

    public UIBlockContainer? ContainerForBlock(UIBlock block)
    {
        if (!_blockContainers.TryGetValue(block, out var holder))
        {
            LogE.ErrorFormat(this, "Could not find container for block: {0}", block.GameObject.Name);
        }

        return holder;
    }

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        InputEventStream.instance.OnRaised += OnInputEvent;
        // The layout measures the camera's view on each call, so running the moves again is enough
        // to fit a new size.
        Stage.Display.Resized += UpdateBlocksAnimated;
        ApplyConfig();
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        // BlockLayout reads its config values only when it is constructed, so new values need a
        // new layout.
        _layout = new();
        plane.ApplyConfig(Config);
    }

    protected override void LateUpdate() => plane.FollowCamera(layout.distanceFromCamera);

    private static void UpdateBlur() => ViewportManager.instance.UpdateMainCameraBlurForUI();

    private Vector3 GetCollapsedBlockPosition(int blockIndex) =>
        layout.GetCollapsedBlockPosition(blockIndex, _collapsedBlocks.Count, hidden: nonCollapsibleBlockExpanded);

    private void BringToFront(UIBlock block)
    {
        // Loops over a copy, because Collapse comes back through CollapseBlock and removes the
        // block from this list. A modal block leaves the others expanded behind it.
        foreach (var expanded in block.modal ? [] : _expandedBlocks.ToArray())
        {
            expanded.Collapse();
        }

        _expandedBlocks.Add(block);
    }

    private void UpdateBlocksAnimated()
    {
        UpdateCollapsedBlocksAnimated();
        UpdateExpandedBlocksAnimated();
    }

    /// <summary>
    /// Returns the last tile's arrival, or a resolved promise if there are none. CollapseBlock
    /// appends its block, so its caller waits for that very block.
    /// </summary>
    private Promise UpdateCollapsedBlocksAnimated()
    {
        var arrival = Promise.Resolved();
        foreach (var (index, block) in _collapsedBlocks.Index())
        {
            block.interactive = true;
            arrival = Move(block, GetCollapsedBlockPosition(index), layout.collapsedBlockTargetScale, transition: 0);
        }

        return arrival;
    }

    private Promise UpdateExpandedBlocksAnimated()
    {
        var arrival = Promise.Resolved();
        foreach (var (index, block) in _expandedBlocks.Index())
        {
            // Only the last block takes input. Of three expanded blocks, index 2 sits at the
            // anchor and index 0 lies two steps up and back.
            block.interactive = block == frontBlock;
            var slot = layout.GetExpandedBlockPosition(index, _expandedBlocks.Count);
            arrival = Move(block, slot, layout.expandedBlockTargetScale, transition: 1);
        }

        return arrival;
    }

    private Promise Move(UIBlock block, Vector3 slot, float scale, float transition) =>
        ContainerForBlock(block)?.AnimateTo(slot, Vector3.Zero, scale, transition) ?? Promise.Resolved();

    private Promise Slide(bool hidden)
    {
        var arrival = plane.Slide(hidden);
        // The plane has already changed its hidden flag, though the slide has only begun, so
        // coversScene gives the new answer here.
        if (hasExpandedBlocks)
        {
            UpdateBlur();
        }

        return arrival;
    }

    private void OnInputEvent(InputEvent inputEvent, object sender)
    {
        if (inputEvent is BackButtonInputEvent && hasExpandedBlocks)
        {
            // The front block is looked up when the delay ends, not when the button is pressed.
            Stage.Tweens.DelayedCall(BackButtonDelay, CollapseFrontExpandedBlock);
        }
    }
}
