/*
 * Runs the photo preview from opening to release. OnTurnOn resets the popup, takes the photo a
 * frame later and announces the preview. A successful save and a share both end in OffPopup_IE,
 * which shows the tick briefly and calls TurnOff; that stops the routines, releases the photo and
 * brings the banner back. The holder's texture doubles as the state: while it is null, there is
 * nothing to save or share.
 */
using IsomatricBuildingSystem;
using SkiaSharp;

namespace Skarnel;

/// <summary>Shows a photo of the room, to be saved or shared. It owns the photo, and releases it when it closes.</summary>
public sealed partial class PreviewImageCropperUIHandler : UIHandler
{
    const string folderName = "SaveImageCrop";
    const float LongerSide = 600;

    public ChunkyButton saveBtn = null!;

    readonly RawImage croppedImageHolder = new();
    ChunkyButton shareBtn = null!;
    PopupScale popupScale = null!;
    Widget succObj = null!, failObj = null!;
    Label roomName = null!;

    public static event Action? OnShowPreview;

    public static event Action? OnHidePreview;

    static GameManager Session => GameManager.Instance;

    /// <summary>A save that fails says so, and leaves the preview open for another try.</summary>
    public void SaveBtnClick()
    {
        if (croppedImageHolder.Texture is not { } photo)
            return;

        Sfx.Click();
        Session.DisableAOA();
        // The buttons stay off until the gallery answers, so that two saves can't overlap. A
        // failure turns them on again, and a success closes the popup.
        UnInteractableAll();
        failObj.SetActive(false);
        Services.Current.Gallery.Save(Png(photo), Settings.Current.Album, folderName, saved =>
        {
            // A slow disk may answer after the player has moved on.
            if (croppedImageHolder.Texture == photo && !IsDestroyed)
                ShowSaveResult(saved);
        });
        FirebaseManager.Instance.SendNormalEvent("click_room_btn_save");
    }

    public void ShareBtnClick()
    {
        if (croppedImageHolder.Texture is not { } photo)
            return;

        Sfx.Click();
        Session.DisableAOA();
        // The photo is encoded now because closing the preview disposes it, perhaps before the
        // sheet opens.
        var share = new SharedPicture("Image.png", Png(photo), "This is my picture!!!", Settings.Current.StoreListing());
        // On false, no ad will call OpenSheet, so it is called here.
        if (!Session.ShowInterAdsCap10("ShareBtnClick", OpenSheet))
            OpenSheet();

        StartRoutine(OffPopup_IE());
        FirebaseManager.Instance.SendNormalEvent("click_room_btn_share");

        // On the session, since the preview may have closed by the time that the ad does.
        void OpenSheet() => Session.StartRoutine(ShareImage_IE(share));
    }

    public void CloseBtnClick()
    {
        TurnOff();
        Sfx.Close();
    }

    public override void TurnOff()
    {
        base.TurnOff();
        // If the player closes the preview during the wait in OffPopup_IE, this keeps that routine
        // from calling TurnOff again.
        StopAllRoutines();
        popupScale.ScaleIn();
        Release();
        OnHidePreview?.Invoke();
        QV_AdManager.Instance.HideMrec();
        QV_AdManager.Instance.ShowBanner();
    }

    public void UnInteractableAll() => shareBtn.Interactable = saveBtn.Interactable = false;

    public void InteractableAll() => shareBtn.Interactable = saveBtn.Interactable = true;

    public Routine OffPopup_IE()
    {
        // A share arrives here with its buttons still on, unlike a save.
        UnInteractableAll();
        failObj.SetActive(false);
        succObj.SetActive(true);
        yield return GameUtility.GetWait(0.3f);
        TurnOff();
    }

    protected override Routine OnTurnOn(object? value)
    {
        roomName.Text = HouseHandler.ChosenRoom.visualName;
        popupScale.ScaleOut();
        succObj.SetActive(false);
        failObj.SetActive(false);
        InteractableAll();
        // The buttons are on already, but until the next frame the holder is empty and their
        // clicks return at once.
        yield return Wait.Frame;

        // The value must be an SKImage: another type fails at this cast, and null fails when its
        // width is read.
        var photo = (SKImage)value!;
        croppedImageHolder.Texture = photo;
        // The longer side decides the scale: a photo of 1200 by 600 is shown at 600 by 300.
        croppedImageHolder.Size = Fit.Contain.Apply(new Vector2(photo.Width, photo.Height), new Vector2(LongerSide));
        OnShowPreview?.Invoke();
        BuildingSceneUIController.Instance.ShowMrecBottom();
    }

    /// <summary>
    /// Covers a preview that is destroyed while still open.
    /// </summary>
    protected override void OnDestroy() => Release();

    static Routine ShareImage_IE(SharedPicture share)
    {
        yield return Wait.EndOfFrame;
        Services.Current.ShareSheet.Share(share);
    }

    /// <summary>
    /// PeekPixels needs pixels that lie in memory, and gives null for an image that lives on the
    /// GPU. PNG is lossless, so the low compression level costs file size, not quality.
    /// </summary>
    static byte[] Png(SKImage photo)
    {
        // Light compression, since the frame waits for it.
        using var pixels = photo.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        return png.ToArray();
    }

    void ShowSaveResult(bool saved)
    {
        if (saved)
        {
            // No ad is asked for while the tutorial's manager exists.
            if (BS_TutorialManager.InstanceOrNull is null)
                Session.ShowInterAdsCap10("SaveBtnClick");
            StartRoutine(OffPopup_IE());
        }
        else
        {
            failObj.SetActive(true);
            InteractableAll();
        }
    }

    void Release()
    {
        croppedImageHolder.Texture?.Dispose();
        // The null tells a late save callback that its photo is gone, and makes a second Release
        // harmless.
        croppedImageHolder.Texture = null;
    }
}
