/*
 * Stages a shop item for viewing: ShowItem is the entry point and works through the mannequin, the
 * camera, the placed model, the outfit and the animation in that order. Outfit items change IDs in
 * PreviewLoadout, which StuffManager then applies to the mannequin, while items with a model
 * become currentPreviewObject. MoveCameraTo just records a target and raises needToMove; OnFrame
 * does the gliding and the background flash over later frames, with needToMove and faded as the
 * state they share. Init has to run first, since it finds the mannequin's helpers and hooks the
 * shop's opening and closing events.
 */
using System;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Game.Camera;
using Game.Economy.Equipment;
using Game.Economy.Items;
using Game.Economy.Shop;
using Game.Shop;

namespace Game.Economy.Preview;

/// <summary>
/// The preview room: shows the selected shop item on the mannequin (dressed as the player), on the counter or in
/// the garage bay. Its camera glides between viewpoints, with the background flashing to cover the jump.
/// </summary>
public sealed class PreviewManager : Component
{
    public PrevewAnimationController.PreviewAnimType currentPreviewAnim;

    /// <summary>The room's content, shown only while the shop is open.</summary>
    public SceneObject? ShopObject;
    public SceneObject? PreviewDummy;
    public SceneCamera? PreviewCamera;
    public float CameraLerpMult = 4f;
    public int FadeOutSpeedMultipler = 8;
    public bool UseFadeOut = true;
    public CamPositionToTransform[] CamPositionsToTransforms = Array.Empty<CamPositionToTransform>();
    public DummyPositionToTransform[] DummyPositionsToTransforms = Array.Empty<DummyPositionToTransform>();
    public ItemPositionToTransform[] ItemPositionsToTransforms = Array.Empty<ItemPositionToTransform>();
    public PrevewAnimationController? animController;
    public SceneObject? currentPreviewObject;
    public PreviewStuffHelper? previewHelper;
    public Transform? cameraTargetTransform;
    public bool needToMove;
    public Loadout? PreviewLoadout;
    public PreviewRotator? rotator;
    /// <summary>
    /// Marks that the flash has peaked for the present glide; it clears once the glide is over and
    /// the background's alpha is below 0.05.
    /// </summary>
    public bool faded;
    public UIImage? background;
    /// <summary>
    /// Extra distance from the viewpoint, applied backwards along the camera's own forward axis, so
    /// a positive value pulls the camera away.
    /// </summary>
    public float currentAddCameraDistance;

    private const string NoTransform = "Для выбранной позиции не задан соответствующий трансформ!";
    private static PreviewManager? instance;

    public static PreviewManager? Instance
    {
        get
        {
            // The scene is searched just when the cached reference fails Exists; the result can
            // still be null, so callers must check it.
            if (!instance.Exists())
                instance = SceneObject.FindComponent<PreviewManager>(true);
            return instance;
        }
    }

    protected override void OnCreate() => Init();

    protected override void OnDestroy()
    {
        // Another PreviewManager may have taken over the static in its own Init, and destroying
        // this one must not clear that reference.
        if (instance == this)
            instance = null;
    }

    public void Init()
    {
        instance = this;
        animController = PreviewDummy?.GetComponent<PrevewAnimationController>();
        previewHelper = PreviewDummy?.GetComponent<PreviewStuffHelper>();
        rotator = GetComponent<PreviewRotator>();
        // Must follow the previewHelper lookup: without a helper, CopyPlayerAnchors returns
        // without copying.
        CopyPlayerAnchors();
        ResetPreviewLoadout();
        ShopManager? shop = ShopManager.Instance;
        if (shop != null)
        {
            shop.ShopOpeningEvent += OnShopOpening;
            shop.ShopCloseningEvent += OnShopClosed;
            background = shop.Links.Background;
        }
        ShopObject?.SetActive(false);
    }

    // --- Showing an item ----------------------------------------------------------------------------

    public void ShowItem(ShopItem item, bool showOrigin)
    {
        GameItem? gameItem = item.GameItem;
        if (gameItem == null)
            return;
        PreviewVariables v = gameItem.PreviewVariables;
        MoveDummyTo(v.DummyPosition, v.PositionOffset);
        MoveCameraTo(v.CameraPosition, v.AdditionalCameraDistance);
        if (currentPreviewObject != null)
        {
            // Switched off now: its destruction waits for the frame's end, after the next item is in hand.
            currentPreviewObject.SetActive(false);
            SceneObject.Destroy(currentPreviewObject);
            currentPreviewObject = null;
        }
        // Starts again from the player's outfit, so that what the previous item put on does not
        // stay on the mannequin.
        ResetPreviewLoadout();
        // With showOrigin true the item itself is left off: the mannequin takes the item's spot
        // and pose but wears the player's own outfit.
        if (!showOrigin)
            SetNewItem(gameItem);
        StuffManager? stuff = StuffManager.Instance;
        // Comes after SetNewItem because PutOn writes IDs to PreviewLoadout and touches no model;
        // these two calls dress the mannequin from it.
        if (stuff != null && previewHelper != null)
        {
            stuff.UpdateAllAccesories(previewHelper, PreviewLoadout);
            stuff.UpdateClothes(previewHelper, PreviewLoadout);
        }
        animController?.SetPreviewAnimation(v.PreviewAnimation);
        currentPreviewAnim = v.PreviewAnimation;
    }

    public void MoveDummyTo(PreviewDummyPositions position, Vector3 offset)
    {
        if (PreviewDummy == null)
            return;
        // Parented first, so that offset and rotation are relative to the new anchor. A position
        // with no entry logs an error and passes a null parent.
        PreviewDummy.Transform.SetParent(GetTransform(position), false);
        PreviewDummy.Transform.LocalPosition = offset;
        PreviewDummy.Transform.LocalRotation = Quaternion.Identity;
    }

    public void MoveCameraTo(PreviewCameraPositions position, float addDistance)
    {
        Transform? target = GetTransform(position);
        if (target == null)
            return;
        // Items sharing a viewpoint and distance would otherwise set faded to false again and
        // restart the flash with no jump to cover.
        if (target == cameraTargetTransform && addDistance == currentAddCameraDistance)
            return;
        cameraTargetTransform = target;
        currentAddCameraDistance = addDistance;
        faded = false;
        needToMove = true;
    }

    public void SetNewItem(GameItem item)
    {
        switch (item.Type)
        {
            case ItemsTypes.Weapon:
                SetNewWeapon(item);
                break;
            case ItemsTypes.Clothes:
                SetNewClothes(item);
                break;
            case ItemsTypes.Accessory:
                SetNewAccessory(item);
                break;
            case ItemsTypes.Ability:
                SetNewAbility(item);
                break;
            default:
                // Types without a case of their own need a PreviewModel; with none, the message is
                // logged and nothing is placed.
                if (item.PreviewVariables.PreviewModel != null)
                    ShowDefaultPreview(item);
                else
                    Log.Info("Невозможно отобразить предмет, т.к не задана превью модель!");
                break;
        }
    }

    public void SetNewWeapon(GameItem item)
    {
        // The null test covers a missing helper as well as a missing placeholder, so this warning
        // can appear for a genuine weapon too.
        if (item.Type != ItemsTypes.Weapon || previewHelper?.PreviewWeaponPlaceholder == null)
        {
            Log.Warning("Trying to preview unknown item as weapon.");
            return;
        }
        // The zero offset puts the weapon exactly on the placeholder; ShowItem applies the item's
        // PositionOffset to the mannequin instead.
        currentPreviewObject = Place(
            item.PreviewVariables.PreviewModel,
            previewHelper.PreviewWeaponPlaceholder,
            Vector3.Zero
        );
    }

    public void SetNewClothes(GameItem item)
    {
        if (item is not GameItemClothes clothes)
        {
            Log.Warning("Trying to preview unknown item as skin.");
            return;
        }
        PutOn(clothes);
    }

    public void SetNewAccessory(GameItem item)
    {
        if (item is not GameItemAccessory accessory)
        {
            Log.Warning("Trying to preview unknown item as accessory.");
            return;
        }
        PutOn(accessory);
    }

    public void SetNewAbility(GameItem item)
    {
        if (item is not GameItemAbility ability)
        {
            Log.Warning("Trying to preview unknown item as ability.");
            return;
        }
        // Skins go on in list order, so when two share a slot the later ID stands there. One that
        // is neither accessory nor clothes gets a warning and is skipped.
        foreach (GameItemSkin skin in ability.RelatedSkins)
        {
            if (skin is GameItemAccessory)
                SetNewAccessory(skin);
            else
                SetNewClothes(skin);
        }
        if (ability.PreviewVariables.PreviewModel != null)
            ShowDefaultPreview(ability);
    }

    public void ShowDefaultPreview(GameItem item)
    {
        PreviewVariables v = item.PreviewVariables;
        // Replaces the reference without destroying what it held, so the earlier copy must be gone
        // first, as ShowItem sees to.
        currentPreviewObject = Place(v.PreviewModel, GetTransform(v.ItemPosition), v.PositionOffset);
    }

    public void AnimateDummy(GameItem item) =>
        animController?.SetPreviewAnimation(item.PreviewVariables.PreviewAnimation);

    public void ResetRotators() => rotator?.ResetRotators();

    public static void CopyTransform(Transform from, Transform to)
    {
        // Local values are copied, so the receiver keeps its own parent and takes the same pose
        // relative to it.
        to.LocalPosition = from.LocalPosition;
        to.LocalRotation = from.LocalRotation;
        to.LocalScale = from.LocalScale;
    }

    // --- Positions ----------------------------------------------------------------------------------

    public Transform? GetTransform(PreviewCameraPositions position)
    {
        // The first matching entry wins. Without one, an error is logged and null returned, which
        // makes MoveCameraTo leave the camera's current target alone.
        foreach (CamPositionToTransform m in CamPositionsToTransforms)
            if (m.CamPosition == position)
                return m.CamTransform;
        return Missing();
    }

    public Transform? GetTransform(PreviewDummyPositions position)
    {
        foreach (DummyPositionToTransform m in DummyPositionsToTransforms)
            if (m.DummyPosition == position)
                return m.DummyTransform;
        return Missing();
    }

    public Transform? GetTransform(PreviewItemPositions position)
    {
        foreach (ItemPositionToTransform m in ItemPositionsToTransforms)
            if (m.ItemPosition == position)
                return m.ItemTransform;
        return Missing();
    }

    // --- The dummy's outfit -------------------------------------------------------------------------

    /// <summary>The player's outfit, without weapons, as the mannequin's.</summary>
    public void ResetPreviewLoadout()
    {
        // The copy goes key by key into a separate Loadout, so the changes PutOn makes do not
        // reach the player's CurrentLoadout.
        PreviewLoadout ??= NewPreviewLoadout();
        foreach (var pair in PlayerStoreProfile.CurrentLoadout.Skin)
            PreviewLoadout.Skin[pair.Key] = pair.Value;
    }

    // --- Opening and closing; the glide and the fade ------------------------------------------------

    public void OnShopOpening()
    {
        ShopObject?.SetActive(true);
        if (PreviewCamera != null)
        {
            PreviewCamera.Depth = 2f;
            PreviewCamera.Enabled = true;
        }
        CameraManager.Instance?.SetCameraStatus(false);
        // Each opening begins with the display at its starting angles and idle speed, whatever
        // drag ended the last visit.
        ResetRotators();
    }

    public void OnShopClosed()
    {
        ShopObject?.SetActive(false);
        if (PreviewCamera != null)
        {
            PreviewCamera.Depth = -2f;
            PreviewCamera.Enabled = false;
        }
        CameraManager.Instance?.SetCameraStatus(true);
    }

    protected override void OnFrame()
    {
        // The glide runs before the fade because it updates needToMove: on the frame that finds
        // the camera in place, the fade already heads for 0.
        if (needToMove)
            MoveCamera();
        if (UseFadeOut)
            ControllFadeOut();
    }

    public void MoveCamera()
    {
        if (PreviewCamera == null || cameraTargetTransform == null)
        {
            needToMove = false;
            return;
        }
        Transform cam = PreviewCamera.Transform;
        // The back-off uses the camera's present direction, so with an extra distance the goal
        // shifts while the camera turns and settles when the turn ends.
        Vector3 goal = cameraTargetTransform.Position - cam.Forward * currentAddCameraDistance;
        float distance = Vector3.Distance(cam.Position, goal);
        Quaternion targetRotation = cameraTargetTransform.Rotation;
        // A dot of 0.999999 means roughly 0.16 degrees apart, well under the 1 degree limit below,
        // so counting it as no turn does not alter the outcome.
        float turn =
            Quaternion.Dot(cam.Rotation, targetRotation) > 0.999999f
                ? 0f
                : Quaternion.Angle(cam.Rotation, targetRotation);
        // The glide advances by a fixed fraction each frame.
        float t = Math.Clamp(Engine.Scenes.Time.FixedDeltaTime * CameraLerpMult, 0f, 1f);
        // If FixedDeltaTime is 0.02 and CameraLerpMult 4, t is 0.08 and a gap of 1 unit shrinks to
        // 0.92, then to about 0.85. The steps get shorter, so the glide stops within 0.01 units of
        // the goal rather than exactly on it.
        if (distance > 0.01f)
            cam.Position = Vector3.Lerp(cam.Position, goal, t);
        if (turn > 1f)
            cam.Rotation = Quaternion.Slerp(cam.Rotation, targetRotation, t);
        // Both values were measured before this frame's step, so the flag drops on the frame after
        // the camera comes within the limits.
        needToMove = distance > 0.01f || turn > 1f;
    }

    public void ControllFadeOut()
    {
        if (background == null)
            return;
        // Alpha rises until it reaches 0.95, then falls again even if the camera is still moving;
        // faded stays true for the rest of that glide, so a long one flashes once. A glide that
        // ends early goes straight to fading out.
        if (needToMove && !faded)
        {
            ControllBackgroundAlpha(1f);
            if (background.Color.A >= 0.95f)
                faded = true;
        }
        else
        {
            ControllBackgroundAlpha(0f);
            faded = background.Color.A >= 0.05f || needToMove;
        }
    }

    public void ControllBackgroundAlpha(float toAlpha)
    {
        if (background == null)
            return;
        Color c = background.Color;
        // Closes a fixed share of the remaining gap. With FixedDeltaTime at 0.02 and a multiplier
        // of 8 the share is 0.16: from 0, alpha goes to 0.16, then 0.294, and passes 0.95 on the
        // 18th frame. It nears its goal without landing on it, which is why ControllFadeOut tests
        // 0.95 and 0.05 instead of 1 and 0.
        c.A += (toAlpha - c.A) * Math.Clamp(Engine.Scenes.Time.FixedDeltaTime * FadeOutSpeedMultipler, 0f, 1f);
        background.Color = c;
    }

    // --- Helpers ------------------------------------------------------------------------------------

    private void PutOn(GameItemSkin skin)
    {
        if (PreviewLoadout == null)
            return;
        // Taking off comes before putting on, in a loop of its own. If the worn item fills slots A
        // and B and the new skin fills A, both are zeroed here and A then gets the new ID, leaving
        // B empty. In a single loop, a skin filling both would have its ID in A wiped while B was
        // being cleared.
        foreach (SkinSlot slot in skin.OccupiedSlots)
        {
            if (StuffManager.ItemInSkinSlot(slot) is not GameItemSkin worn)
                continue;
            foreach (SkinSlot wornSlot in worn.OccupiedSlots)
                PreviewLoadout.Skin[Loadout.KeyFromSkinSlot[wornSlot]] = 0;
        }
        foreach (SkinSlot slot in skin.OccupiedSlots)
            PreviewLoadout.Skin[Loadout.KeyFromSkinSlot[slot]] = skin.ID;
    }

    private static SceneObject? Place(Template? model, Transform? parent, Vector3 offset)
    {
        if (model == null)
            return null;
        SceneObject copy = model.Spawn(parent);
        // Set after spawning, these values replace the copy's own position and rotation; its scale
        // is left alone.
        copy.Transform.LocalPosition = offset;
        copy.Transform.LocalRotation = Quaternion.Identity;
        return copy;
    }

    /// <summary>
    /// Gives the mannequin's anchors the player's local placement, so that accessories sit alike on
    /// both. Copy skips a pair with either side missing.
    /// </summary>
    private void CopyPlayerAnchors()
    {
        HelperCheck? player = StuffManager.PlayerAnchorsForPreview();
        if (player == null || previewHelper == null)
            return;
        Copy(player.LeftBraceletPlaceholder, previewHelper.LeftBraceletPlaceholder);
        Copy(player.RightBraceletPlaceholder, previewHelper.RightBraceletPlaceholder);
        Copy(player.LeftHucklePlaceholder, previewHelper.LeftHucklePlaceholder);
        Copy(player.RightHucklePlaceholder, previewHelper.RightHucklePlaceholder);
        Copy(player.GlassPlaceholder, previewHelper.GlassPlaceholder);
        Copy(player.HatPlaceholder, previewHelper.HatPlaceholder);
        Copy(player.MaskPlaceholder, previewHelper.MaskPlaceholder);
    }

    private static void Copy(Transform? from, Transform? to)
    {
        if (from != null && to != null)
            CopyTransform(from, to);
    }

    private static Transform? Missing()
    {
        Log.Error(NoTransform);
        return null;
    }

    private static Loadout NewPreviewLoadout()
    {
        var loadout = new Loadout();
        // Every weapon key starts at 0, and ResetPreviewLoadout copies Skin alone, so the player's
        // weapons do not show up here.
        foreach (
            string key in new[]
            {
                "MeleeWeaponID",
                "AdditionalWeaponID",
                "MainWeaponID",
                "HeavyWeaponID",
                "UniversalWeaponID",
                "SpecialWeaponID",
            }
        )
            loadout.Weapons[key] = 0;
        return loadout;
    }
}
