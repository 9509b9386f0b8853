/*
 * Shows what the player should look for now, as a picture or as a name. A game calls IntiBox again
 * whenever the box moves on to its next thing, and MakeItChecked once there is nothing left to ask
 * for. The base class keeps the id and the tick, and the subclasses fill in and hide their own
 * content.
 */
namespace Brackwin.Game.MetaGame;

/// <summary>A card that asks for one thing after another, and is ticked when none is left.</summary>
public abstract class BaseCheckBox : Component
{
    protected BaseCheckBox() => Node.Sized(324, 216).Backed("kit/card").With(checkedImage = Badge.Tick(132).At(0, 6).Hidden());

    public Image checkedImage { get; }

    /// <summary>Of the thing that it asks for.</summary>
    public int id { get; private set; } = -1;

    /// <summary>
    /// The game finds the box for a found thing by this id, so an override must call the base.
    /// Until the first call it is -1, which matches no place in a list.
    /// </summary>
    public virtual void IntiBox(int id, FindObjectData findObjectData) => this.id = id;

    public virtual void MakeItChecked() => checkedImage.Node.Active = true;
}

public sealed class CheckBoxWithImage : BaseCheckBox
{
    private readonly Image _itemImage;

    public CheckBoxWithImage() => _itemImage = Node.AddChild(Kit.Icon(null, 168).At(0, 6));

    public override void IntiBox(int id, FindObjectData findObjectData)
    {
        base.IntiBox(id, findObjectData);
        _itemImage.Picture = findObjectData.itemSprite;
    }

    /// <summary>
    /// The picture and the tick share one spot, so the picture has to go before the tick shows.
    /// </summary>
    public override void MakeItChecked()
    {
        _itemImage.Hidden();
        base.MakeItChecked();
    }
}

public sealed class CheckBoxWithName : BaseCheckBox
{
    private readonly Label _itemName;

    public CheckBoxWithName() => _itemName = Node.AddChild(Kit.Heading(null, 276, 156).At(0, 6));

    public override void IntiBox(int id, FindObjectData findObjectData)
    {
        base.IntiBox(id, findObjectData);
        _itemName.SetTerm(findObjectData.itemName);
    }

    public override void MakeItChecked()
    {
        _itemName.Hidden();
        base.MakeItChecked();
    }
}
