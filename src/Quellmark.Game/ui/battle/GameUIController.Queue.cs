namespace Quellmark.Game;

// The roster, the build queue that it fills, and the queue's saved block.
public sealed partial class GameUIController
{
    public const int RosterSize = 8, QueueLength = 4;

    const int EmptySlotSprite = 0, RosterClosedSprite = 1, RosterOpenSprite = 2;

    // The saved block: a word of "building" flags, then each slot's unit, remaining time and whole time.
    const int FlagsSlot = 0, UnitSlots = 1, TimerSlots = UnitSlots + QueueLength, TimeSlots = TimerSlots + QueueLength;
    const int NoUnit = -1;

    public readonly List<KodrikMenuButton> kodrik_menu_buttons = [];
    public readonly List<KodrikBuildButton> kodrik_build_buttons = [];

    Image image_button_kodrik_menu = null!;

    public KodrikBuildButton GetKodrikBuildButton(int i) => kodrik_build_buttons[i];

    public void onClickKodrikMenu()
    {
        if (Pause)
            return;
        PlaySound(clipKodrikMenu);
        if (pb_kodrik_menu.getStage() == Panel.Moving)
            return;
        image_button_kodrik_menu.Sprite = sprites[pb_kodrik_menu.isOpen() ? RosterClosedSprite : RosterOpenSprite];
        Toggle(pb_kodrik_menu);
    }

    /// <summary>Closes the roster whatever the battle is doing, also when it has not finished opening.</summary>
    public void CloseRoster()
    {
        if (pb_kodrik_menu.isOpen())
            PlaySound(clipKodrikMenu);
        image_button_kodrik_menu.Sprite = sprites[RosterClosedSprite];
        pb_kodrik_menu.SettleAt(open: false);
    }

    public void onClickKodrik(int id)
    {
        if (!Pause)
            setKodrikBuildButton(id);
    }

    public void onClickBuild(int num)
    {
        if (!Pause && num is >= 1 and <= QueueLength)
            kodrik_build_buttons[num - 1].Building();
    }

    /// <summary>Puts a unit type into the first free slot, or takes it out of its slot unless that is building.</summary>
    public void setKodrikBuildButton(int id)
    {
        KodrikMenuButton? unit = kodrik_menu_buttons.Find(button => button.id == id);
        switch (unit?.status)
        {
            case KodrikMenuButton.STATUS.NEUTRAL when kodrik_build_buttons.Find(slot => slot.empty) is { } free:
                free.setMenuButton(unit);
                unit.setMeunStatus(KodrikMenuButton.STATUS.CHOOSED);
                break;
            case KodrikMenuButton.STATUS.CHOOSED
                when kodrik_build_buttons.Find(slot => slot.kodrik_menu_button == unit) is { building: false } held:
                held.clone();
                unit.setMeunStatus(KodrikMenuButton.STATUS.NEUTRAL);
                break;
        }
    }

    /// <summary>Empties every slot, running builds included.</summary>
    public void ClearQueue()
    {
        foreach (KodrikMenuButton unit in kodrik_menu_buttons)
            unit.setMeunStatus(KodrikMenuButton.STATUS.NEUTRAL);
        foreach (KodrikBuildButton slot in kodrik_build_buttons)
            slot.setMenuButton(null);
    }

    /// <summary>Without data, gives the queue's saved block; with data, restores the queue from it.</summary>
    public byte[]? State(byte[]? data)
    {
        if (data is null)
            return SaveQueue();
        RestoreQueue(data);
        return null;
    }

    byte[] SaveQueue()
    {
        byte[]? data = null;
        int flags = 0;
        foreach (var (i, slot) in kodrik_build_buttons.Index())
        {
            Tools.set(ref flags, i, slot.building);
            Tools.set(ref data, UnitSlots + i, slot.kodrik_menu_button?.id ?? NoUnit);
            Tools.set(ref data, TimerSlots + i, slot.build_timer);
            Tools.set(ref data, TimeSlots + i, slot.build_time);
        }
        Tools.set(ref data, FlagsSlot, flags);
        return data;
    }

    void RestoreQueue(byte[] data)
    {
        foreach (var (i, slot) in kodrik_build_buttons.Index())
        {
            setKodrikBuildButton(Tools.getI(data, UnitSlots + i));
            if (!slot.empty)
                slot.Resume(Tools.getB(Tools.getI(data, FlagsSlot), i), Tools.getF(data, TimerSlots + i), Tools.getF(data, TimeSlots + i));
        }
    }

    void BuildQueueAndRoster()
    {
        image_button_kodrik_menu = ButtonOf(BTN.kodrik_menu).Require<Image>();
        for (int i = QueueLength - 1; i >= 0; i--)
            kodrik_build_buttons.Insert(0,
                new(ButtonOf(BTN.build_1 + i), sprites[EmptySlotSprite], kodrik_build_buttons.FirstOrDefault(), level_manager));
        foreach (var (i, row) in RosterRow.Of(LevelManager.COMPANY).Index())
            kodrik_menu_buttons.Add(new(ButtonOf(BTN.kodrik_menu_0 + i), row, sequence[LevelManager.COMPANY - 1]));
    }
}
