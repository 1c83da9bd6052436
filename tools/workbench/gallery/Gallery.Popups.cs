using System.Reflection;

namespace Pebblemarch.Workbench;

// Every kind of popup, opened through the popup manager's own display operations with plausible arguments.
internal sealed partial class Gallery
{
    /// <summary>The display operations of each kind whose name is not simply "Display" and the kind's name and "Popup".</summary>
    private static readonly Dictionary<UIPopupType, string[]> Displays = new()
    {
        [UIPopupType.OpenNewAnimal] = ["DisplayOpenNewAnimalPopup", "DisplaySelectBoxNewAnimalPopup"],
        [UIPopupType.Settings] = ["DisplaySettingPopup"],
        [UIPopupType.Reward] = ["DisplayGoldRewardPopup", "DisplayAnimalRewardPopup"],
        [UIPopupType.Language] = ["DisplayChangeLanguagePopup"],
    };

    private void PopupShots(OffscreenDisplay display, SupportLanguage language, string code)
    {
        foreach (UIPopupType kind in Enum.GetValues<UIPopupType>().Where(kind => kind != UIPopupType.Nothing))
        {
            string[] names = Displays.GetValueOrDefault(kind) ?? [$"Display{kind}Popup"];
            foreach (string name in names)
            {
                // The first way of opening a kind names its picture; any other way is added to the name.
                string file = name == names[0] ? $"{code}/popup-{kind}.png" : $"{code}/popup-{kind}-{name["Display".Length..^"Popup".Length]}.png";
                if (typeof(UIPopupManager).GetMethod(name) is not { } operation)
                {
                    output.WriteLine($"{file}: skipped, the popup manager has no {name} yet");
                    continue;
                }
                try
                {
                    ShootPopup(display, language, file, operation);
                }
                catch (Exception failure) when (failure is DriverException or TargetInvocationException)
                {
                    // One broken popup should not hide the others; the run still fails at the end.
                    failures.Add($"{file}: {(failure.InnerException ?? failure).Message}");
                    output.WriteLine($"{file}: failed");
                }
            }
        }
    }

    private void ShootPopup(OffscreenDisplay display, SupportLanguage language, string file, MethodInfo operation)
    {
        using GameDriver game = Player(display, language, 20, 12, Noon).Start();
        Settle(game);
        operation.Invoke(Popups, [.. operation.GetParameters().Select(Sample)]);
        game.Wait(3.5);
        if (Popups.GetCurrentEnablePopupCount() == 0)
        {
            output.WriteLine($"{file}: skipped, {operation.Name} opens nothing yet");
            return;
        }
        Shot(display, file);
    }

    /// <summary>An argument that a caller in the game might pass, chosen by the parameter's type and name.</summary>
    private static object? Sample(ParameterInfo parameter)
    {
        UserManager user = UserManager.Instance;
        string name = parameter.Name!;
        Type type = parameter.ParameterType;
        if (type == typeof(PopupViewDelegate)) return null;
        if (type == typeof(bool)) return true;
        if (type == typeof(double)) return 3 * 3600.0;
        if (type == typeof(SelectBoxData)) return Tables.SelectBoxes.Values.First();
        if (type == typeof(BigInteger)) return name == "goldPerSec" ? user.GetGoldPerSec() + 10 : user.GetDiscountedPriceGold(user.LastEnableModelID) * 3;
        if (type == typeof(int))
        {
            SelectBoxData box = Tables.SelectBoxes.Values.First();
            bool isSelectBox = parameter.Member.Name.Contains("SelectBox", StringComparison.Ordinal);
            return name switch
            {
                "level" => user.Level,
                "selectBoxID" => Tables.SelectBoxes.First(pair => pair.Value == box).Key,
                "animalID" when isSelectBox => box.animal1,
                _ => user.LastEnableModelID,
            };
        }
        if (type == typeof(string))
            return Strings.Get(name == "message" ? "message.quitgame" : parameter.Member.Name.Contains("Animal") ? "ui.popuptitle.animalreward" : "ui.popuptitle.goldreward");
        throw new DriverException($"The gallery has no sample for {parameter.Member.Name}'s {name}.");
    }
}
