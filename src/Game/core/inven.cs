using Crollan.Engine;

namespace Crollan.Game;

/// <summary>An entry of the bag: its slot number (its place in the list plus one) and the item's name, which is also its icon.</summary>
public sealed class invBase(int invObjNum, string invObjName)
{
    public int invObjNum = invObjNum;
    public string invObjName = invObjName;
    public override string ToString() => $"{invObjNum}:{invObjName}";
}

/// <summary>
/// The bag: six slots in a strip that slides in from the top when the bag button is touched. Touching
/// an item selects it (dimmed); the rooms' hotspots then look at the selected name. The flashlight
/// and the diary act on their own, and the hook and the rope join into one.
/// </summary>
[ScriptInfo("The bag panel on \"Inventory\" (tagged \"inv\") with the slots inv1..inv6 and the clips ShowInv / HideInv.")]
public sealed class inven : GameScript
{
    /// <summary>The bag's contents, for the whole run and the save slot.</summary>
    public static List<invBase> invList = new();
    /// <summary>The selected item; the empty string when nothing is selected.</summary>
    public static string? invObjName;
    /// <summary>The six names as read back from the save slot, before the bag is rebuilt.</summary>
    public static string? invObjName1, invObjName2, invObjName3, invObjName4, invObjName5, invObjName6;
    public static int flashLightOn;
    /// <summary>1 while the bag panel is open; carried into the next scene.</summary>
    public static int invShow;

    /// <summary>Items whose arrival does not open the bag.</summary>
    public static readonly IReadOnlySet<string> QuietItems = new HashSet<string>
        { "Bobina2", "Bobina3", "Bobina4", "KeyJanitor", "KeyHore", "Revolver", "FlashLight", "Soda" };

    public const string IconFolder = "InvIcon/";
    public const string EmptyIcon = "InvIcon/ic_empty";

    [Field("template of the diary screen opened by the diary item")]
    public Template? diaryObj;

    /// <summary>Set while the open or close clip plays; the bag cannot be toggled then.</summary>
    public bool invTrigger;

    public override int StartOrder => -10;

    protected override void Start()
    {
        Bind(Find("BagBut"), "show", show);
        invObjName = "";
        // Each entry's number is its place in the list plus one, whoever filled the list.
        for (int i = 0; i < invList.Count; i++) invList[i].invObjNum = i + 1;
        foreach (var entry in invList) FillSlot(entry.invObjNum, entry.invObjName);
        foreach (var entry in invList)
            if (entry.invObjName == "FlashLight") Tint(entry.invObjNum, flashLightOn == 1 ? 0.5f : 1f);
        if (invShow == 1 && SceneIndex != 19)
        {
            if (Owner.Get<UiRect>() is { } rect)
            {
                rect.AnchorMin = new Vec2(0.25f, 0.85f);
                rect.AnchorMax = new Vec2(0.75f, 1f);
            }
        }
        else invShow = 0;
    }

    private GameObject? Slot(int n) => Owner.FindPath("inv" + n) ?? Find("inv" + n);

    private void FillSlot(int n, string name)
    {
        var slot = Slot(n);
        if (slot is null) return;
        if (slot.Get<UiImage>() is { } image) image.Sprite = Icon(name);
        SetClickable(slot, true);
        ClearBindings(slot);
        Bind(slot, "pushInv", () => pushInv(name, n));
    }

    private void EmptySlot(int n)
    {
        var slot = Slot(n);
        if (slot is null) return;
        if (slot.Get<UiImage>() is { } image) image.Sprite = EmptyIcon;
        SetClickable(slot, false);
        ClearBindings(slot);
    }

    /// <summary>The icon of an item; one without a drawing is recorded as a miss.</summary>
    private string Icon(string name)
    {
        string path = IconFolder + name;
        if (Engine.Content.ResolvePicture(path) is null) Engine.Misses.Record(MissKind.Resource, path);
        return path;
    }

    private void Tint(int n, float alpha)
    {
        SetAlpha(Slot(n), alpha);
        ShowPick();
    }

    /// <summary>
    /// Rings the slot of the item in hand. Every change of the selection also tints a slot, so the
    /// ring follows the tint; the lit flashlight is dimmed too but is not in hand, and gets no ring.
    /// </summary>
    private void ShowPick()
    {
        for (int n = 1; n <= 6; n++)
        {
            bool inHand = !string.IsNullOrEmpty(invObjName) && n <= invList.Count && invList[n - 1].invObjName == invObjName;
            if (Slot(n)?.FindDescendant("Pick" + n)?.Get<UiImage>() is { } ring) ring.Shown = inHand;
        }
    }

    /// <summary>Opens the bag when closed, closes it when open; ignored while a clip plays.</summary>
    public void show()
    {
        if (invTrigger) return;
        invTrigger = true;
        bool opened;
        if (invShow == 1)
        {
            invShow = 0;
            opened = false;
            PlayClip("Inventory", "HideInv");
        }
        else
        {
            invShow = 1;
            opened = true;
            PlayClip("Inventory", "ShowInv");
            if (HeartSound.showTutorial == 1) Send("Script", "ShowTutorial");
        }
        if (SceneIndex == 14 && Hidden("dinnerWindow") && Hidden("ceiling") && Hidden("ceilingBright"))
            SetHotspot("hole", !opened);
    }

    private bool Hidden(string name) => Find(name)?.Get<Sprite>() is not { } s || !s.Shown || !s.Owner.ActiveInHierarchy;

    /// <summary>The open or close clip has ended.</summary>
    public void Trigger() => invTrigger = false;

    public void hide()
    {
        if (invShow == 1) show();
    }

    public void AddItem(string name)
    {
        PlaySound("itemGet");
        invList.Add(new invBase(invList.Count + 1, name));
        if (invShow == 0 && !QuietItems.Contains(name)) show();
        FillSlot(invList.Count, name);
    }

    /// <summary>Removes the entry of the slot given as text in element 1 and closes the gap.</summary>
    public void DelItem(string[] item)
    {
        if (item.Length < 2 || !int.TryParse(item[1], out int n) || n < 1 || n > invList.Count) return;
        invList.RemoveAt(n - 1);
        EmptySlot(n);
        invObjName = "";
        Tint(n, 1f);
        refreshInv();
    }

    public void refreshInv()
    {
        for (int n = 1; n <= 6; n++)
        {
            if (n - 1 < invList.Count)
            {
                var entry = invList[n - 1];
                entry.invObjNum = n;
                FillSlot(n, entry.invObjName);
            }
            else
            {
                EmptySlot(n);
                Tint(n, 1f);
            }
        }
    }

    public void clearPick()
    {
        invObjName = "";
        for (int n = 1; n <= 6; n++) Tint(n, 1f);
    }

    /// <summary>A touch on an item in the bag.</summary>
    public void pushInv(string name, int n)
    {
        if (name == "FlashLight")
        {
            if (flashLightOn != 0) { flashLightOn = 0; Tint(n, 1f); }
            else { flashLightOn = 1; Tint(n, 0.5f); }
            PlaySound("lightOnOff");
            ApplyLight(counted: true);
        }
        if (name == "Diary")
        {
            PlaySound("ok");
            Send("Script", "colOff");
            if (diaryObj is not null) Instantiate(diaryObj, Find("Canvas"));
        }
        bool special = name is "FlashLight" or "Diary";
        if (invObjName == "" && !special)
        {
            PlaySound("choose");
            invObjName = name;
            Tint(n, 0.5f);
        }
        else if (invObjName == name && !special)
        {
            PlaySound("unchoose");
            invObjName = "";
            Tint(n, 1f);
        }
        else if ((invObjName == "Hook" && name == "Hang") || (invObjName == "Hang" && name == "Hook"))
        {
            invObjName = "";
            RemoveAll("Hook");
            RemoveAll("Hang");
            ButMenu.GameProgress = 5;
            Bag.Add("HangHook");
        }
    }

    /// <summary>
    /// Removes every entry of that name with "DelItem", each by its slot number. Bounded by the bag's
    /// size: a removal that takes nothing away ends the loop instead of asking again for ever.
    /// </summary>
    private void RemoveAll(string name)
    {
        for (int tries = invList.Count; tries > 0; tries--)
        {
            int at = invList.FindIndex(e => e.invObjName == name);
            if (at < 0) return;
            int before = invList.Count;
            Bag.RemoveFromSlot(name, at + 1);
            if (invList.Count >= before) return;
        }
    }

    /// <summary>
    /// The room's start applies the flashlight as it stands. Coming in with it on lights the janitor's
    /// room once more; a continue only restores the room as it was saved and lights nothing anew.
    /// </summary>
    public void checkLight() => ApplyLight(counted: !Progress.Continued);

    /// <summary>Applies the flashlight to the room: dark rooms light up, and some react; a light that counts is one more look into the janitor's room.</summary>
    private void ApplyLight(bool counted)
    {
        bool on = flashLightOn == 1;
        switch (SceneIndex)
        {
            case 14:
                if (Shown("ceiling") || Shown("ceilingBright")) Send("Script", on ? "textCellFlashOn" : "textCellFlashOff");
                break;
            case 15:
                if (ButPicture.screamerPicture != 2) break;
                ShowSprite("flashlightOn", on);
                ShowSprite("lightOff", !on);
                Send("Script", on ? "colOn" : "colOff");
                Send("Script", on ? "startScreamer" : "stopScreamer");
                break;
            case 16:
                if (on)
                {
                    ShowSprite("dark", false);
                    Send("Script", "colOn");
                    Send("Script", "textLightOn");
                    if (counted && ++ButJanitor.creeplook == 4)
                    {
                        Report("ShowJanitorScreamer");
                        Send("Script", "showScreamer");
                    }
                }
                else
                {
                    ShowSprite("dark", true);
                    Send("Script", "colOff");
                    Send("Script", "textLightOff");
                }
                break;
            case 18:
                if (ButMenu.GameProgress > 15) Send("Script", "textPortal");
                else if (on)
                {
                    ShowSprite("dark", false);
                    Send("Script", "colOn");
                    Send("Script", "textLightOn");
                }
                else
                {
                    ShowSprite("dark", true);
                    if (ButAttic.takeAxe == 0) SetHotspot("axe", false);
                    SetHotspot("rosie", false);
                    SetHotspot("Icons", false);
                    Send("Script", "textLightOff");
                }
                break;
        }
    }

    private bool Shown(string name) => Find(name)?.Get<Sprite>() is { Shown: true } s && s.Owner.ActiveInHierarchy;

    private void ShowSprite(string name, bool shown)
    {
        var obj = Find(name);
        if (obj?.Get<Sprite>() is { } s) s.Shown = shown;
        else if (obj?.Get<UiImage>() is { } i) i.Shown = shown;
    }
}
