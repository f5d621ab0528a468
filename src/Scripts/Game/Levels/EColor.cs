/*
 * Numbers the block colours consecutively from 0, and GameUtils.GetColorByEnum turns a value into
 * its colour through BlockPalette.
 */
namespace Brelvanto;

/// <summary>The block colours. Level files store the value, so the order is fixed.</summary>
public enum EColor
{
    /// <summary>
    /// The names skip numbers, so a value cannot be worked out from its name: A12 is 1 and B1 is 5.
    /// </summary>
    A1, A12, A13, A14, A16,
    B1, B2, B3, B8, B10, B12, B13, B14, B15, B16,
    C1, C2, C3, C4, C6, C8, C9, C10, C11, C12, C13, C14, C15, C16,
    D1, D2, D4, D6, D8, D9, D10, D11, D12, D13, D14, D15, D16,
    E1, E2, E3, E4, E5, E6, E8, E9, E10, E11, E12, E13, E14, E15, E16,
    F1, F2, F3, F4, F5, F6, F8, F9, F10, F11, F12, F13, F14, F15, F16,
    G1, G2, G3, G4, G5, G6, G7, G8, G10, G11, G12, G13, G14, G15, G16,
    H1, H2, H4, H5, H6, H7, H8, H10, H11, H12, H13, H14, H15, H16,
    I1, I2, I4, I5, I6, I7, I8, I10, I11, I12, I13, I14, I15, I16,
    J1, J2, J4, J5, J6, J7, J8, J9, J10, J11, J12, J13, J14, J15, J16,
    K1, K2, K4, K5, K6, K8, K10, K11, K12, K13, K14, K15, K16,
    L1, L2, L4, L5, L6, L8, L9, L10, L12, L13, L14, L15, L16,
    M1, M2, M4, M5, M6, M8, M12, M13, M14, M15, M16,
    N2, N5, N6, N8, N12, N13, N14, N15, N16,
    O2, O5, O6, O12, O13, O14, O15,
    /// <summary>
    /// A new colour can only go after P16, as one put earlier would shift the values behind it.
    /// </summary>
    P2, P5, P13, P15, P16,
}
