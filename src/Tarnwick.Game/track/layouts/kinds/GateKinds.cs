/*
 * Copies rewards, positions and trigger counts between gates and layout records, one table entry
 * for each gate kind. PropKinds adds the table to its own and calls the delegates once the prop's
 * type fits. Single gates keep the reward they already have when the record has none, while the
 * group and evolve gates insist on complete lists and throw otherwise.
 */
namespace Tarnwick.RunnerGenerator;

/// <summary>What a layout says of each kind of gate.</summary>
public static class GateKinds
{
    public static readonly PropKind[] All =
    [
        PropKind.Of<IncrementalGate>(
            GateType.IncrementalGate,
            load: (gate, record) => gate.m_SlotData = record.m_HatSlotData ?? gate.m_SlotData,
            save: (gate, record) => record.m_HatSlotData = gate.m_SlotData,
            notFoundOnSave: "Not Found Incremental Gate Inside"
        ),
        PropKind.Of<BonusGate>(
            GateType.BonusGate,
            load: (gate, record) =>
                (gate.m_SlotData, gate.m_MaxBonusHealth) = (record.m_HatSlotData ?? gate.m_SlotData, record.m_Health),
            save: (gate, record) => (record.m_HatSlotData, record.m_Health) = (gate.m_SlotData, gate.m_MaxBonusHealth),
            notFoundOnSave: "Not Found Bonus Gate"
        ),
        PropKind.Of<GroupGate>(
            GateType.GateGroup,
            load: (pair, record) =>
            {
                // The shorter list sets the limit: two gates with two positions but one reward
                // give 1 < 2 and throw. Without this check Zip would stop early and leave the last
                // gates unset.
                if (Math.Min(record.m_GatePosition.Count, record.m_GateSlotDataList.Count) < pair.m_Gates.Count)
                    throw new InvalidDataException("Each of its gates needs a position and a reward.");
                // Entries are matched by order, and those beyond the last gate are ignored.
                foreach (
                    var (gate, position, reward) in pair.m_Gates.Zip(record.m_GatePosition, record.m_GateSlotDataList)
                )
                    (gate.Node.LocalPosition, gate.m_SlotData) = (position, reward);
            },
            save: (pair, record) =>
            {
                record.m_GatePosition = pair.m_Gates.ConvertAll(gate => gate.Node.LocalPosition);
                // OfType drops null slot data, so only gates that have a reward add an entry.
                record.m_GateSlotDataList = [.. pair.m_Gates.Select(gate => gate.m_SlotData).OfType<BaseSlotData>()];
            },
            notFoundOnSave: "Not Found Gate Group!"
        ),
        PropKind.Of<WeaponEvolveGate>(
            GateType.EvolveGate,
            load: (gate, record) =>
            {
                // Surplus counts are accepted; too few would leave the later steps with their old
                // trigger counts.
                if (record.m_TriggerCountList.Count < gate.m_EvolveDataList.Count)
                    throw new InvalidDataException($"It needs {gate.m_EvolveDataList.Count} trigger counts.");
                foreach (var (step, count) in gate.m_EvolveDataList.Zip(record.m_TriggerCountList))
                    step.m_TriggerHitCount = count;
            },
            save: (gate, record) =>
                record.m_TriggerCountList = gate.m_EvolveDataList.ConvertAll(step => step.m_TriggerHitCount),
            notFoundOnSave: "Not Found Evolve Gate"
        ),
    ];
}
