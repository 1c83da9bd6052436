namespace Pebblemarch.Core;

/// <summary>The game's clips, each named exactly like its resource. The two "Start" values only mark where a group begins.</summary>
public enum AudioClipType
{
    BGM_Start,
    bgm,
    env,
    SFX_Start,
    levelup,
    animalbox,
    tapgold,
    reward,
    button,
    specialpopup,
    openpopup,
    closepopup,
    addexp,
    purchaseanimal,
    mergeanimal,
    newworld1,
    newworld2,
    touchanimalbox,
    newanimal,
    openanimal,
    Count,
}
