/*
 * Builds the profile page and connects its controls to the given ProfileScene, which decides what
 * happens when they are used. The age card starts as the visible one, and the terms card and the
 * details card start hidden. The dialog with the full terms is made before the button that opens
 * it. The details card is built from steps, whose order the scene relies on to move its arrow.
 */
namespace Corvane.UI.Menus.Pages;

/// <summary>Lays out the page that asks for the age and the agreement, one card at a time.</summary>
public static class ProfileLayout
{
    private const float CardWidth = 560;

    private static readonly string[] RangeTexts = ["0–7", "8–13", "14–17", "18–25", "26–40", "41–59", "60–80", "80+"];

    public static void Build(InGameManagerMB game, ProfileScene scene)
    {
        var page = scene.Page = UiPage.Create("ProfileScene", "ProfileTitle", scene.BackButton).Hidden();
        game.ProfileSceneGO = page.Owner;
        // The language page gets a sound button as well, and both go into one list so that their
        // icons change together. That page must therefore exist before Build runs.
        foreach (var owner in (UiPage[])[page, game.LanguageSelectionSceneGO.Require<UiPage>()])
            scene.SoundButtons.Add(
                owner.Actions.IconButton(Icon.VolumeHigh, scene.SwitchVolumeOnOff).Named("SoundButton")
            );

        var age = scene.AgeBox = page.Card(Theme.Margin).Padded(32).Wide(CardWidth);
        age.Badge(Icon.CakeVariant, Theme.Pink, 96);
        age.Heading("ProfileAgeQuestion");
        // Three characters are enough for the highest age ProfileScene accepts, 150.
        scene.AgeInputField = age.Field("ProfileAgeHint", scene.OnAgeEnter, UiFieldKind.Integer, characterLimit: 3)
            .Wide(200)
            .Named("AgeInputField");
        // Submitting the field does not go through the Continue button, so it can happen while
        // that button is disabled. AgeContinueAction checks the age again for this reason.
        scene.AgeInputField.Submitted += _ => scene.AgeContinueAction();
        // Starts switched off; ProfileScene.BlinkUntilAnswered turns it on and off while no age is
        // given.
        scene.AgeOutline = scene.AgeInputField.Owner.Add(new UiOutline { Color = Theme.Warning, Enabled = false });
        scene.ContinueButton = age.Button(Icon.ArrowRightBold, "ProfileContinue", scene.AgeContinueAction)
            .Tinted(Theme.Go)
            .PointingTheReadingWay()
            .Named("AgeContinueButton");

        var terms = scene.TermsBox = page.Card(Theme.Margin).Padded(32).Wide(CardWidth).Hidden();
        terms.Badge(Icon.ShieldCheck, Theme.Accent, 96);
        scene.TermsText = terms.Paragraph("AgreementText2").Stretched();
        var links = terms.Flow();
        // The terms are also in the game itself, so that they can be read before agreeing, even offline.
        scene.TermsReading = BuildTermsReading();
        // The button takes the Show method of the dialog at this moment, not when it is pressed,
        // so TermsReading has to be assigned first.
        links.Button(Icon.BookOpenVariant, "ReadTerms", scene.TermsReading.Show).Named("ReadTermsButton");
        links.LinkButton(Icon.FileDocument, "LinkTerms", Constants.TermsAndConditionsUrl);
        links.LinkButton(Icon.ShieldLock, "LinkPrivacy", Constants.PrivacyPolicyUrl);
        terms
            .Button(Icon.CheckBold, "ProfileAgree", scene.TermsContinueAction)
            .Tinted(Theme.Go)
            .Named("TermsContinueButton");

        AddDetails(page.Card().Wide(CardWidth).Hidden(), scene);
    }

    private static UiDialog BuildTermsReading()
    {
        // The close action refers to the dialog that is still being created. Declaring the
        // variable first lets the lambda capture it, and by the time the player can press the
        // button it has its value.
        UiDialog? reading = null;
        reading = UiDialog
            .Create("TermsReading", "TermsReadingTitle", () => reading!.Hide(), Icon.ShieldCheck, 680)
            .Hidden();
        reading.Heading("LinkTerms");
        reading.Paragraph("TermsOfUseText").Stretched();
        reading.Heading("LinkPrivacy");
        reading.Paragraph("PrivacyPolicyText").Stretched();
        return reading;
    }

    /// <summary>
    /// Each Step call adds a row and one arrow. The arrows thus stand for date, gender, checkbox
    /// and confirm as 0 to 3, the order in which ProfileScene.UpdateConfirmButton counts the
    /// answers. A step added or moved here needs the same change there.
    /// </summary>
    private static void AddDetails(UiComponent card, ProfileScene scene)
    {
        var date = Step();
        (scene.DayInput, scene.MonthInput, scene.YearInput) = (
            Number("ProfileDay"),
            Number("ProfileMonth"),
            Number("ProfileYear")
        );
        var ranges = card.Flow(Theme.Gap);
        foreach (var (index, ages) in RangeTexts.Index())
        {
            // Adding the index to the first real range walks through the enum: index 0 is
            // LessThan8 and index 7 is MoreThan80. RangeTexts must keep the order of AgeRangeEnum.
            var range = ProfileScene.AgeRangeEnum.LessThan8 + index;
            scene.RangeButtons[range] = ranges.Button(Icon.CakeVariant, "", () => scene.OnRangeClick(range));
            // The ages are plain figures, not a key to translate, so they are written straight
            // into the label.
            scene.RangeButtons[range].Label!.Text = ages;
        }
        var genders = Step();
        AddGender(ProfileScene.GenderEnum.Male, Icon.FaceMan);
        AddGender(ProfileScene.GenderEnum.Female, Icon.FaceWoman);
        AddGender(ProfileScene.GenderEnum.NotSpecified, Icon.AccountQuestion);
        scene.Checkbox = Step().Checkbox("ProfileAgree", onChanged: scene.OnCheckboxChange);
        scene.ConfirmButton = Step()
            .Button(Icon.CheckBold, "ProfileContinue", scene.ConfirmationButtonAction)
            .Tinted(Theme.Go);

        UiRow Step() =>
            card.Row().With(row => scene.ArrowIndicators.Add(row.Symbol(Icon.ArrowRightBold).Tinted(Theme.Orange)));

        UiInputField Number(string key) =>
            date.Field(key, _ => scene.CheckDate(), UiFieldKind.Integer, characterLimit: 4).Wide(144);

        void AddGender(ProfileScene.GenderEnum gender, Icon icon) =>
            scene.GenderButtons[gender] = genders.IconButton(icon, () => scene.SetGender(gender));
    }
}
