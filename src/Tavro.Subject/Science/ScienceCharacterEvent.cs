namespace Tavro.App;

/// <summary>Messages to science controllers, numbered on from <see cref="CommonCharacterEvent"/>.</summary>
public enum ScienceCharacterEvent : ushort
{
    DisableMove = 6059,
    ExplodeParticle = 6060,
    GunParticle = 6061,
    ReadyFire = 6062,
    PlayDown = 6063,
    PlayUp = 6064,
    SlowlyForward = 6065,
    SlowlyForwardL = 6066,
    SlowlyForwardR = 6067,
    FastForward = 6068,
    SlowlyBack = 6069,
    SlowlyBackL = 6070,
    SlowlyBackR = 6071,
    FastBack = 6072,
    TurnRight = 6073,
    TurnLeft = 6074,
    StayPut = 6075,
    WaNiEnd = 6076, // the digging is over
    HideGaiZi = 6077, // hide the lid
    StartXuLi = 6078, // start winding up
    EndXuLi = 6079,
    Brake = 6080,
    YunXing = 6081, // run
    Fly1 = 6082,
    Fly2 = 6083,
    LBtnDownHandle = 6084,
    RBtnUpHandle = 6085,
    RBtnDownHandle = 6086,
    SpeedUpOrDown = 6087,
    ClickCiTie = 6088, // the magnet
    ClickDianChi = 6089, // the battery
    OpenKaiGuan = 6090, // the switch
    CloseKaiGuan = 6091,
    ClickInfo = 6092,
    ClickSkin = 6093,
    ClickSpawn = 6094,
    MaxValue = 6095,
}
