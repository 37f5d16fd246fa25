namespace Quellmarch;

/// <summary>One area on a page of the map, of which it is a direct child.</summary>
public sealed class UIMapWindow_MapItem : Component
{
    /// <summary>On this object. Its colour tells whether the area is passed, in play or still ahead.</summary>
    [Authored] internal Image _selfImg = null!;

    [Authored] internal Color _lockColor = Color.Hex(0x757877);
    [Authored] internal Color _unlockColor = Color.Hex(0x02a81b);
    [Authored] internal Color _curColor = Color.White;

    public Image SelfImg => _selfImg;

    /// <summary>From 1, and on past 10 in the endless turns.</summary>
    public int AreaId { get; set; }

    /// <summary>Takes the colour that the player's level gives it.</summary>
    public void InitSelfData()
    {
        var current = StagePlace.Of(PlayerMgr.Instance.GetMaxStageLv()).Area;
        _selfImg.Color = AreaId < current ? _unlockColor : AreaId > current ? _lockColor : _curColor;
    }
}
