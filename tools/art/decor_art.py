#!/usr/bin/env python3
"""Draws the decor rooms: backdrops, the 45 items (each also its own shop icon), the moving items' figures,
the transition cover and the room plan the scene layout reads. Run from the repository root."""
import json, os, math

INK = "#2B2140"
SW = 8
OUT = "content/art/decor"
FIG = "content/figures/decor"

def f(v):
    return ("%.1f" % v).rstrip("0").rstrip(".")

def st(fill, sw=SW, extra=""):
    return f'fill="{fill}" stroke="{INK}" stroke-width="{sw}" stroke-linejoin="round" stroke-linecap="round"{extra}'

def rect(x, y, w, h, fill, rx=10, sw=SW):
    return f'<rect x="{f(x)}" y="{f(y)}" width="{f(w)}" height="{f(h)}" rx="{f(rx)}" {st(fill, sw)}/>'

def circ(x, y, r, fill, sw=SW):
    return f'<circle cx="{f(x)}" cy="{f(y)}" r="{f(r)}" {st(fill, sw)}/>'

def ell(x, y, rx, ry, fill, sw=SW):
    return f'<ellipse cx="{f(x)}" cy="{f(y)}" rx="{f(rx)}" ry="{f(ry)}" {st(fill, sw)}/>'

def path(d, fill, sw=SW):
    return f'<path d="{d}" {st(fill, sw)}/>'

def line(x1, y1, x2, y2, color=INK, sw=SW):
    return f'<path d="M{f(x1)} {f(y1)}L{f(x2)} {f(y2)}" fill="none" stroke="{color}" stroke-width="{sw}" stroke-linecap="round"/>'

def shine(d, sw=6, alpha=0.7):
    return f'<path d="{d}" fill="none" stroke="#fff" stroke-opacity="{alpha}" stroke-width="{sw}" stroke-linecap="round"/>'

def shadow(y, rx, ry=None):
    return f'<ellipse cx="0" cy="{f(y)}" rx="{f(rx)}" ry="{f(ry or rx * 0.16)}" fill="{INK}" fill-opacity="0.18"/>'

def svg(w, h, body):
    return f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="{f(-w/2)} {f(-h/2)} {f(w)} {f(h)}">\n' + "\n".join(body) + "\n</svg>\n"

def write(p, text):
    os.makedirs(os.path.dirname(p), exist_ok=True)
    with open(p, "w") as fh:
        fh.write(text)

def star(cx, cy, r, fill, sw=6):
    pts = []
    for k in range(10):
        a = -math.pi / 2 + k * math.pi / 5
        rr = r if k % 2 == 0 else r * 0.45
        pts.append(f"{f(cx + rr * math.cos(a))} {f(cy + rr * math.sin(a))}")
    return path("M" + "L".join(pts) + "Z", fill, sw)

def flame(cx, cy, s, outer="#FF8A3D", inner="#FFD84A"):
    o = f"M{f(cx)} {f(cy - 60*s)}Q{f(cx + 40*s)} {f(cy - 10*s)} {f(cx + 30*s)} {f(cy + 20*s)}Q{f(cx)} {f(cy + 40*s)} {f(cx - 30*s)} {f(cy + 20*s)}Q{f(cx - 40*s)} {f(cy - 10*s)} {f(cx)} {f(cy - 60*s)}Z"
    i = f"M{f(cx)} {f(cy - 28*s)}Q{f(cx + 20*s)} {f(cy + 2*s)} {f(cx + 14*s)} {f(cy + 18*s)}Q{f(cx)} {f(cy + 26*s)} {f(cx - 14*s)} {f(cy + 18*s)}Q{f(cx - 20*s)} {f(cy + 2*s)} {f(cx)} {f(cy - 28*s)}Z"
    return [path(o, outer, 6), f'<path d="{i}" fill="{inner}"/>']

def pot(cx, top, w, h, fill="#D9734E"):
    return [path(f"M{f(cx - w/2)} {f(top)}L{f(cx + w/2)} {f(top)}L{f(cx + w*0.38)} {f(top + h)}L{f(cx - w*0.38)} {f(top + h)}Z", fill),
            rect(cx - w/2 - 6, top - 8, w + 12, 22, fill, 6)]

def leaves(cx, cy, r, fill="#5DBB4A", dark="#3F9A3A"):
    out = []
    for k, (dx, dy, rr) in enumerate([(-0.5, 0.2, 0.6), (0.5, 0.2, 0.6), (0, -0.35, 0.7), (-0.2, 0.4, 0.5), (0.3, -0.1, 0.5)]):
        out.append(circ(cx + dx * r, cy + dy * r, rr * r, fill if k % 2 == 0 else dark, 6))
    return out

def books(x, y, n, h, colors):
    out, cx = [], x
    for k in range(n):
        w = 22 + (k * 7) % 12
        hh = h - (k * 13) % 26
        out.append(rect(cx, y - hh, w, hh, colors[k % len(colors)], 4, 6))
        out.append(line(cx + 5, y - hh + 12, cx + w - 5, y - hh + 12, "#fff", 3))
        cx += w + 2
    return out

# ---- item drawings: each returns (body, part); part is the moving layer of an animated item, else [] ----

def fireplace(w, h):
    b = [shadow(h/2 - 8, w*0.48), rect(-w/2 + 10, -h/2 + 40, w - 20, h - 50, "#C9B8A6", 12),
         rect(-w/2, -h/2 + 10, w, 46, "#8C5A3C", 10)]
    for r in range(4):
        for c in range(4):
            b.append(rect(-w/2 + 22 + c * (w - 44)/4 + (12 if r % 2 else 0), -h/2 + 66 + r * 40, (w - 44)/4 - 16, 30, "#D8C9B8", 6, 4))
    b.append(path(f"M{-w*0.3} {h/2 - 10}L{-w*0.3} {-h*0.02}Q0 {-h*0.22} {w*0.3} {-h*0.02}L{w*0.3} {h/2 - 10}Z", "#3A2B3E"))
    b.append(shine(f"M{-w/2 + 20} {-h/2 + 22}L{w*0.2} {-h/2 + 22}"))
    return b, []

def fire(w, h):
    b = [rect(-w*0.42, h*0.22, w*0.84, h*0.2, "#8C5A3C", 10), rect(-w*0.3, h*0.12, w*0.6, h*0.16, "#A86B45", 8)]
    p = flame(-w*0.15, h*0.02, 0.9) + flame(w*0.16, h*0.05, 0.75) + flame(0, -h*0.05, 1.15)
    return b, p

def log_basket(w, h):
    b = [shadow(h/2 - 6, w*0.45)]
    for k, (x, y) in enumerate([(-28, -18), (10, -26), (34, -10)]):
        b.append(rect(x - 18, y - 40, 36, 60, "#A86B45", 14, 6))
        b.append(circ(x, y - 34, 12, "#E2B07A", 5))
    b.append(path(f"M{-w/2 + 6} {-h*0.05}L{w/2 - 6} {-h*0.05}L{w*0.38} {h/2 - 10}L{-w*0.38} {h/2 - 10}Z", "#C98A4B"))
    for k in range(3):
        b.append(line(-w*0.4, -h*0.05 + 14 + k * 13, w*0.4, -h*0.05 + 14 + k * 13, "#96602F", 4))
    return b, []

def curtains(w, h):
    b = [rect(-w/2, -h/2, w, 30, "#96602F", 12)]
    for side in (-1, 1):
        x0 = side * w/2
        b.append(path(f"M{x0} {-h/2 + 20}L{x0 - side*w*0.3} {-h/2 + 20}Q{x0 - side*w*0.2} {h*0.1} {x0 - side*w*0.06} {h*0.25}Q{x0 - side*w*0.2} {h*0.35} {x0 - side*w*0.14} {h/2}L{x0} {h/2}Z", "#E85D75"))
        b.append(line(x0 - side*w*0.1, -h/2 + 40, x0 - side*w*0.08, h/2 - 20, "#C2405A", 6))
        b.append(rect(x0 - side*w*0.12 - 16, h*0.22, 32, 22, "#FFC93C", 8, 5))
    return b, []

def flower_box(w, h):
    b = []
    for k in range(6):
        x = -w*0.4 + k * w*0.16
        b.append(line(x, h*0.05, x, -h*0.25, "#3F9A3A", 5))
        col = ["#FF7AA2", "#FFD84A", "#9C6CF0"][k % 3]
        b.append(circ(x, -h*0.3, 13, col, 5))
        b.append(f'<circle cx="{f(x)}" cy="{f(-h*0.3)}" r="4" fill="#fff"/>')
    b.append(rect(-w/2, 0, w, h/2 - 4, "#C98A4B", 10))
    b.append(shine(f"M{-w/2 + 16} 12L{w*0.2} 12"))
    return b, []

def hanging_lamp(w, h):
    p = [line(0, -h/2, 0, h*0.1, INK, 5), path(f"M{-w*0.45} {h*0.38}Q{-w*0.4} {h*0.05} 0 {h*0.06}Q{w*0.4} {h*0.05} {w*0.45} {h*0.38}Z", "#62C94A"),
         ell(0, h*0.4, w*0.2, 10, "#FFE680", 5), shine(f"M{-w*0.25} {h*0.28}Q{-w*0.2} {h*0.15} {-w*0.05} {h*0.13}", 5)]
    return [], p

def table(w, h):
    b = [shadow(h/2 - 6, w*0.48), rect(-w*0.4, -h*0.2, 24, h*0.68, "#96602F", 6), rect(w*0.4 - 24, -h*0.2, 24, h*0.68, "#96602F", 6),
         rect(-w/2, -h*0.34, w, 40, "#C98A4B", 12), rect(-w*0.44, -h*0.2, w*0.88, 18, "#A86B45", 6, 6),
         path(f"M{-w*0.42} {-h*0.34}L{-w*0.3} {-h*0.5}L{w*0.3} {-h*0.5}L{w*0.42} {-h*0.34}Z", "#FFF6E3", 6),
         shine(f"M{-w/2 + 18} {-h*0.28}L{w*0.1} {-h*0.28}")]
    return b, []

def chair(w, h):
    b = [shadow(h/2 - 6, w*0.45), rect(-w*0.36, -h/2 + 6, 20, h*0.95, "#96602F", 6), rect(w*0.36 - 20, -h*0.05, 20, h*0.5, "#96602F", 6),
         rect(-w*0.36, -h/2 + 10, w*0.26, h*0.45, "#C98A4B", 10), rect(-w*0.42, -h*0.06, w*0.84, 28, "#E85D75", 10),
         line(-w*0.28, -h*0.38, -w*0.2, -h*0.38, "#fff", 4)]
    return b, []

def teapot(w, h):
    b = [shadow(h/2 - 4, w*0.4), path(f"M{w*0.22} {-h*0.02}Q{w*0.48} {-h*0.3} {w*0.46} {-h*0.05}", "none"),
         path(f"M{-w*0.22} {-h*0.05}Q{-w*0.5} {-h*0.1} {-w*0.44} {h*0.15}", "none"),
         ell(0, h*0.08, w*0.32, h*0.32, "#4C9DFF"), rect(-w*0.12, -h*0.34, w*0.24, 16, "#4C9DFF", 6, 5), circ(0, -h*0.4, 7, "#FFC93C", 4),
         f'<circle cx="{f(-w*0.1)}" cy="{f(h*0.05)}" r="7" fill="#fff"/>', shine(f"M{-w*0.2} {-h*0.05}Q{-w*0.14} {-h*0.15} {-w*0.04} {-h*0.17}", 5)]
    return b, []

def shelf(w, h):
    b = [rect(-w/2, -h*0.3, w, h*0.5, "#A86B45", 8), path(f"M{-w*0.38} {h*0.2}L{-w*0.3} {h*0.5}L{-w*0.22} {h*0.2}Z", "#96602F", 6),
         path(f"M{w*0.22} {h*0.2}L{w*0.3} {h*0.5}L{w*0.38} {h*0.2}Z", "#96602F", 6), shine(f"M{-w/2 + 12} {-h*0.1}L{w*0.1} {-h*0.1}", 5)]
    return b, []

def shelf_books(w, h):
    b = books(-w*0.46, h*0.42, 6, h*0.78, ["#EF4F5A", "#4C9DFF", "#62C94A", "#FFC93C", "#9C6CF0"])
    b += [ell(w*0.3, h*0.2, 26, 24, "#FFF6E3", 6), circ(w*0.3, -h*0.12, 18, "#62C94A", 5)]
    return b, []

def cuckoo_clock(w, h):
    b = [path(f"M{-w*0.5} {-h*0.22}L0 {-h*0.5}L{w*0.5} {-h*0.22}Z", "#96602F"), rect(-w*0.42, -h*0.25, w*0.84, h*0.4, "#C98A4B", 10),
         circ(0, -h*0.06, w*0.26, "#FFF6E3", 6), line(0, -h*0.06, 0, -h*0.14, INK, 5), line(0, -h*0.06, w*0.1, -h*0.04, INK, 5),
         rect(-w*0.1, -h*0.38, w*0.2, h*0.08, "#3A2B3E", 4, 5)]
    p = [line(0, h*0.15, 0, h*0.38, "#FFC93C", 5), circ(0, h*0.42, 16, "#FFC93C", 5)]
    return b, p

def rug(w, h):
    b = [ell(0, 0, w/2 - 6, h/2 - 6, "#9C6CF0"), ell(0, 0, w*0.38, h*0.34, "#C7A8FF", 6), ell(0, 0, w*0.22, h*0.18, "#FFC93C", 6)]
    for k in range(10):
        a = k * math.pi / 5
        b.append(circ(w*0.3 * math.cos(a), h*0.26 * math.sin(a), 8, "#fff", 4))
    return b, []

def armchair(w, h):
    b = [shadow(h/2 - 6, w*0.46), rect(-w*0.38, -h*0.45, w*0.76, h*0.6, "#4C9DFF", 40), rect(-w*0.5, -h*0.1, w*0.22, h*0.5, "#3B82D9", 26),
         rect(w*0.28, -h*0.1, w*0.22, h*0.5, "#3B82D9", 26), rect(-w*0.3, h*0.05, w*0.6, h*0.3, "#7FB8FF", 18),
         rect(-w*0.4, h*0.36, 18, h*0.12, "#96602F", 4, 5), rect(w*0.4 - 18, h*0.36, 18, h*0.12, "#96602F", 4, 5),
         shine(f"M{-w*0.25} {-h*0.35}Q{-w*0.1} {-h*0.4} {w*0.1} {-h*0.38}")]
    return b, []

def cat_bed(w, h):
    b = [shadow(h/2 - 4, w*0.46), ell(0, h*0.15, w*0.46, h*0.32, "#E85D75"), ell(0, h*0.08, w*0.34, h*0.18, "#FFD6DD", 6)]
    p = [ell(0, -h*0.02, w*0.24, h*0.2, "#FFA94D", 6), circ(-w*0.18, -h*0.12, h*0.16, "#FFA94D", 6),
         path(f"M{-w*0.3} {-h*0.22}L{-w*0.26} {-h*0.38}L{-w*0.18} {-h*0.26}Z", "#FFA94D", 5),
         path(f"M{-w*0.14} {-h*0.26}L{-w*0.08} {-h*0.38}L{-w*0.04} {-h*0.2}Z", "#FFA94D", 5),
         line(-w*0.23, -h*0.12, -w*0.2, -h*0.1, INK, 3), line(-w*0.14, -h*0.12, -w*0.11, -h*0.1, INK, 3),
         path(f"M{w*0.2} {h*0.02}Q{w*0.38} {-h*0.05} {w*0.32} {-h*0.25}", "none", 10)]
    return b, p

def desk(w, h):
    b = [shadow(h/2 - 6, w*0.48), rect(-w*0.46, -h*0.15, w*0.3, h*0.62, "#5B3A7A", 8), rect(w*0.36, -h*0.15, 24, h*0.62, "#5B3A7A", 6),
         rect(-w*0.42, -h*0.02, w*0.22, h*0.14, "#7A52A6", 6, 5), rect(-w*0.42, h*0.18, w*0.22, h*0.14, "#7A52A6", 6, 5),
         circ(-w*0.31, h*0.05, 5, "#FFC93C", 3), circ(-w*0.31, h*0.25, 5, "#FFC93C", 3),
         rect(-w/2, -h*0.3, w, 34, "#7A52A6", 10), rect(w*0.02, -h*0.42, w*0.26, h*0.12, "#FFF6E3", 4, 5),
         line(w*0.06, -h*0.37, w*0.24, -h*0.37, "#A9A3B5", 3), shine(f"M{-w/2 + 18} {-h*0.25}L0 {-h*0.25}")]
    return b, []

def crystal_ball(w, h):
    b = [path(f"M{-w*0.34} {h*0.45}L{-w*0.22} {h*0.18}L{w*0.22} {h*0.18}L{w*0.34} {h*0.45}Z", "#FFC93C")]
    p = [circ(0, -h*0.08, w*0.38, "#8FE3FF"), circ(w*0.08, -h*0.02, w*0.16, "#C7F3FF", 0),
         shine(f"M{-w*0.2} {-h*0.2}Q{-w*0.15} {-h*0.32} {-w*0.02} {-h*0.35}", 6), star(w*0.1, -h*0.12, 10, "#fff", 3)]
    return b, p

def candle(w, h):
    b = [ell(0, h*0.42, w*0.42, 10, "#FFC93C", 5), rect(-w*0.2, -h*0.12, w*0.4, h*0.52, "#FFF6E3", 8),
         path(f"M{-w*0.2} {-h*0.06}Q{-w*0.1} {h*0.05} {-w*0.04} {-h*0.04}", "none", 4), line(0, -h*0.12, 0, -h*0.2, INK, 4)]
    p = flame(0, -h*0.3, 0.5)
    return b, p

def bookcase(w, h):
    b = [rect(-w/2, -h/2, w, h, "#5B3A7A", 12), rect(-w/2 + 18, -h/2 + 18, w - 36, h - 36, "#3A2B3E", 6)]
    for r in range(4):
        y = -h/2 + 18 + (r + 1) * (h - 36) / 4
        b += books(-w/2 + 26, y - 6, 7 if r % 2 == 0 else 5, (h - 36)/4 - 18, ["#EF4F5A", "#4C9DFF", "#62C94A", "#FFC93C", "#9C6CF0", "#FF7AA2"][r:] + ["#EF4F5A"])
        b.append(rect(-w/2 + 12, y - 6, w - 24, 14, "#7A52A6", 4, 5))
    return b, []

def globe(w, h):
    b = [shadow(h/2 - 4, w*0.4), rect(-w*0.3, h*0.38, w*0.6, 16, "#96602F", 6), line(0, h*0.38, 0, h*0.22, INK, 8),
         circ(0, -h*0.08, w*0.36, "#4C9DFF"), path(f"M{-w*0.2} {-h*0.2}Q{-w*0.05} {-h*0.28} {w*0.05} {-h*0.15}Q{-w*0.02} {0} {-w*0.18} {-h*0.02}Z", "#62C94A", 5),
         path(f"M{w*0.12} {h*0.0}Q{w*0.3} {-h*0.05} {w*0.26} {h*0.08}Z", "#62C94A", 5),
         path(f"M{-w*0.42} {-h*0.08}A{w*0.42} {w*0.42} 0 0 0 {w*0.3} {h*0.22}", "none", 7)]
    return b, []

def book_pile(w, h):
    b = [shadow(h/2 - 4, w*0.45)]
    for k, (c, dx) in enumerate([("#EF4F5A", 0), ("#62C94A", 8), ("#4C9DFF", -6), ("#FFC93C", 4)]):
        y = h/2 - 10 - (k + 1) * 24
        b.append(rect(-w*0.42 + dx, y, w*0.84, 24, c, 6, 6))
        b.append(line(-w*0.3 + dx, y + 12, w*0.3 + dx, y + 12, "#fff", 3))
    b.append(circ(w*0.1, h/2 - 10 - 4*24 - 16, 14, "#8FE3FF", 5))
    return b, []

def star_chart(w, h):
    b = [rect(-w/2, -h/2 + 10, w, h - 20, "#2B2F5E", 10), rect(-w/2 - 8, -h/2, w + 16, 22, "#C98A4B", 8, 6), rect(-w/2 - 8, h/2 - 22, w + 16, 22, "#C98A4B", 8, 6)]
    pts = [(-0.3, -0.2), (-0.1, -0.05), (0.12, -0.22), (0.28, 0.05), (0.05, 0.22), (-0.22, 0.18)]
    for (a, bb), (c, d) in zip(pts, pts[1:]):
        b.append(line(a*w, bb*h, c*w, d*h, "#8FE3FF", 3))
    for a, bb in pts:
        b.append(star(a*w, bb*h, 12, "#FFD84A", 3))
    return b, []

def star_mobile(w, h):
    p = [line(-w*0.4, -h*0.2, w*0.4, -h*0.2, "#C98A4B", 7), line(0, -h/2, 0, -h*0.2, INK, 4)]
    for k, x in enumerate([-0.35, 0, 0.35]):
        yy = h*(0.15 + 0.1 * (k % 2))
        p.append(line(x*w, -h*0.2, x*w, yy - 16, INK, 3))
        p.append(star(x*w, yy, 24, ["#FFD84A", "#FF7AA2", "#8FE3FF"][k], 5))
    p.append(path(f"M{w*0.42} {h*0.2}A28 28 0 1 1 {w*0.42 - 2} {h*0.42}A20 20 0 1 0 {w*0.42} {h*0.2}Z", "#FFE680", 5))
    return [], p

def owl_perch(w, h):
    b = [line(0, h*0.5, 0, h*0.02, "#96602F", 12), rect(-w*0.44, -h*0.02, w*0.88, 16, "#96602F", 6), rect(-w*0.3, h*0.44, w*0.6, 14, "#96602F", 6)]
    p = [ell(0, -h*0.2, w*0.3, h*0.2, "#A86B45", 6), ell(0, -h*0.16, w*0.18, h*0.12, "#E2B07A", 5), circ(-w*0.12, -h*0.28, w*0.11, "#fff", 5), circ(w*0.12, -h*0.28, w*0.11, "#fff", 5),
         f'<circle cx="{f(-w*0.12)}" cy="{f(-h*0.28)}" r="{f(w*0.05)}" fill="{INK}"/>', f'<circle cx="{f(w*0.12)}" cy="{f(-h*0.28)}" r="{f(w*0.05)}" fill="{INK}"/>',
         path(f"M{-w*0.04} {-h*0.22}L{w*0.04} {-h*0.22}L0 {-h*0.17}Z", "#FFC93C", 3),
         path(f"M{-w*0.26} {-h*0.35}L{-w*0.22} {-h*0.44}L{-w*0.12} {-h*0.38}", "#A86B45", 5), path(f"M{w*0.26} {-h*0.35}L{w*0.22} {-h*0.44}L{w*0.12} {-h*0.38}", "#A86B45", 5)]
    return b, p

def cauldron(w, h):
    b = [shadow(h/2 - 6, w*0.45), line(-w*0.28, h*0.3, -w*0.34, h*0.46, INK, 10), line(w*0.28, h*0.3, w*0.34, h*0.46, INK, 10),
         path(f"M{-w*0.42} {-h*0.1}Q{-w*0.46} {h*0.38} 0 {h*0.38}Q{w*0.46} {h*0.38} {w*0.42} {-h*0.1}Z", "#3A3358"), ell(0, -h*0.1, w*0.44, h*0.08, "#62C94A", 7),
         shine(f"M{-w*0.3} {h*0.02}Q{-w*0.28} {h*0.2} {-w*0.15} {h*0.28}", 6, 0.35)]
    p = [circ(-w*0.12, -h*0.22, 16, "#A6F08F", 5), circ(w*0.1, -h*0.32, 12, "#A6F08F", 5), circ(w*0.02, -h*0.44, 8, "#A6F08F", 4)]
    return b, p

def potions(w, h):
    b = [shadow(h/2 - 4, w*0.46)]
    for x, c, r in [(-0.28, "#EF4F5A", 0.16), (0.02, "#9C6CF0", 0.2), (0.3, "#62C94A", 0.14)]:
        b.append(rect(x*w - 8, -h*0.05 - r*h*1.3, 16, 26, "#C7F3FF", 4, 5))
        b.append(circ(x*w, h*0.22, r*w, c))
        b.append(rect(x*w - 10, -h*0.08 - r*h*1.3 - 8, 20, 12, "#C98A4B", 3, 4))
        b.append(shine(f"M{f(x*w - r*w*0.5)} {f(h*0.16)}Q{f(x*w - r*w*0.4)} {f(h*0.08)} {f(x*w - r*w*0.1)} {f(h*0.06)}", 4))
    return b, []

def mushroom_pot(w, h):
    b = [shadow(h/2 - 4, w*0.42)] + pot(0, h*0.1, w*0.7, h*0.36, "#7A52A6")
    b += [rect(-w*0.22, -h*0.2, 16, h*0.32, "#FFF6E3", 6, 5), path(f"M{-w*0.44} {-h*0.16}Q{-w*0.14} {-h*0.5} {w*0.0} {-h*0.16}Z", "#EF4F5A", 6),
          rect(w*0.12, -h*0.06, 14, h*0.18, "#FFF6E3", 6, 5), path(f"M{-w*0.02} {-h*0.04}Q{w*0.19} {-h*0.28} {w*0.4} {-h*0.04}Z", "#FFC93C", 6),
          f'<circle cx="{f(-w*0.24)}" cy="{f(-h*0.28)}" r="6" fill="#fff"/>', f'<circle cx="{f(w*0.2)}" cy="{f(-h*0.12)}" r="5" fill="#fff"/>']
    return b, []

def telescope(w, h):
    b = [shadow(h/2 - 6, w*0.42), line(0, -h*0.05, -w*0.32, h*0.46, "#96602F", 9), line(0, -h*0.05, w*0.32, h*0.46, "#96602F", 9), line(0, -h*0.05, 0, h*0.46, "#96602F", 9),
         f'<g transform="rotate(-35)">' + rect(-w*0.5, -h*0.22, w*0.9, 36, "#FFC93C", 14) + rect(w*0.22, -h*0.22 - 6, w*0.2, 48, "#C98A4B", 10) + rect(-w*0.5, -h*0.22 + 4, 20, 28, "#8FE3FF", 6, 5) + '</g>']
    return b, []

def star_rug(w, h):
    b = [rect(-w/2 + 6, -h/2 + 6, w - 12, h - 12, "#4C9DFF", h*0.4), rect(-w*0.42, -h*0.3, w*0.84, h*0.6, "#2B2F5E", h*0.3, 6)]
    for k in range(5):
        b.append(star(-w*0.32 + k * w*0.16, (k % 2 - 0.5) * h*0.2, 16, "#FFD84A", 4))
    return b, []

def cushion(w, h):
    b = [shadow(h/2 - 4, w*0.45), ell(0, h*0.1, w*0.46, h*0.34, "#9C6CF0"), ell(0, h*0.02, w*0.34, h*0.2, "#C7A8FF", 6),
         circ(-w*0.44, h*0.22, 10, "#FFC93C", 4), circ(w*0.44, h*0.22, 10, "#FFC93C", 4), star(0, 0, 18, "#FFD84A", 4)]
    return b, []

def throne(w, h):
    b = [shadow(h/2 - 6, w*0.48), path(f"M{-w*0.36} {h*0.1}L{-w*0.36} {-h*0.36}Q{-w*0.36} {-h*0.5} {-w*0.18} {-h*0.46}L0 {-h*0.5}L{w*0.18} {-h*0.46}Q{w*0.36} {-h*0.5} {w*0.36} {-h*0.36}L{w*0.36} {h*0.1}Z", "#FFC93C"),
         rect(-w*0.26, -h*0.38, w*0.52, h*0.46, "#C2405A", 24), star(0, -h*0.2, 26, "#FFD84A", 5),
         rect(-w*0.44, h*0.0, w*0.88, h*0.14, "#EF4F5A", 14), rect(-w*0.5, -h*0.1, w*0.16, h*0.28, "#FFC93C", 12), rect(w*0.34, -h*0.1, w*0.16, h*0.28, "#FFC93C", 12),
         rect(-w*0.4, h*0.14, w*0.12, h*0.34, "#E0A81C", 6), rect(w*0.28, h*0.14, w*0.12, h*0.34, "#E0A81C", 6), rect(-w*0.3, h*0.16, w*0.6, h*0.12, "#E0A81C", 6, 6),
         circ(-w*0.36, -h*0.4, 14, "#4C9DFF", 5), circ(w*0.36, -h*0.4, 14, "#4C9DFF", 5), shine(f"M{-w*0.2} {-h*0.33}L{-w*0.2} {-h*0.08}")]
    return b, []

def crown_cushion(w, h):
    b = [shadow(h/2 - 4, w*0.45), rect(-w*0.46, -h*0.05, w*0.92, h*0.42, "#C2405A", 22), circ(-w*0.44, h*0.3, 10, "#FFC93C", 4), circ(w*0.44, h*0.3, 10, "#FFC93C", 4),
         path(f"M{-w*0.26} {-h*0.02}L{-w*0.3} {-h*0.44}L{-w*0.12} {-h*0.24}L0 {-h*0.5}L{w*0.12} {-h*0.24}L{w*0.3} {-h*0.44}L{w*0.26} {-h*0.02}Z", "#FFC93C", 6),
         circ(0, -h*0.18, 8, "#EF4F5A", 4)]
    return b, []

def scepter_stand(w, h):
    b = [shadow(h/2 - 4, w*0.45), rect(-w*0.4, h*0.36, w*0.8, h*0.1, "#96602F", 6), line(0, h*0.38, 0, -h*0.22, "#C98A4B", 10)]
    p = [star(0, -h*0.32, w*0.34, "#FFD84A", 6), circ(0, -h*0.32, 8, "#EF4F5A", 4)]
    return b, p

def armour_stand(w, h):
    b = [shadow(h/2 - 6, w*0.45), rect(-w*0.3, h*0.42, w*0.6, 16, "#96602F", 6), line(0, h*0.42, 0, h*0.2, "#96602F", 10),
         rect(-w*0.3, -h*0.12, w*0.6, h*0.34, "#C7CDE0", 20), rect(-w*0.44, -h*0.1, w*0.18, h*0.16, "#A9B2C9", 10), rect(w*0.26, -h*0.1, w*0.18, h*0.16, "#A9B2C9", 10),
         path(f"M{-w*0.22} {-h*0.16}Q{-w*0.24} {-h*0.44} 0 {-h*0.44}Q{w*0.24} {-h*0.44} {w*0.22} {-h*0.16}Z", "#C7CDE0"), rect(-w*0.16, -h*0.3, w*0.32, 10, INK, 4, 0),
         path(f"M0 {-h*0.44}Q{w*0.1} {-h*0.56} {w*0.2} {-h*0.5}", "none", 10), star(0, h*0.04, 18, "#FFC93C", 4), shine(f"M{-w*0.16} {-h*0.04}L{-w*0.16} {h*0.12}")]
    return b, []

def shield_wall(w, h):
    b = [rect(-w*0.5, -h*0.1, w, 18, "#96602F", 6)]
    b += [path(f"M{-w*0.36} {-h*0.4}L{w*0.36} {-h*0.4}L{w*0.36} {h*0.05}Q{w*0.3} {h*0.34} 0 {h*0.46}Q{-w*0.3} {h*0.34} {-w*0.36} {h*0.05}Z", "#4C9DFF"),
          path(f"M0 {-h*0.4}L0 {h*0.46}", "none", 6), path(f"M{-w*0.36} {-h*0.05}L{w*0.36} {-h*0.05}", "none", 6), star(-w*0.17, -h*0.22, 16, "#FFD84A", 4), star(w*0.17, h*0.12, 14, "#FFD84A", 4)]
    return b, []

def sword_rack(w, h):
    b = [rect(-w*0.46, h*0.36, w*0.92, 20, "#96602F", 6), rect(-w*0.46, -h*0.1, w*0.92, 16, "#96602F", 6)]
    for x in (-0.22, 0.22):
        b += [path(f"M{x*w - 8} {h*0.34}L{x*w - 8} {-h*0.32}L{x*w} {-h*0.44}L{x*w + 8} {-h*0.32}L{x*w + 8} {h*0.34}Z", "#E6ECF5", 5), rect(x*w - 20, h*0.2, 40, 12, "#FFC93C", 4, 5)]
    return b, []

def long_table(w, h):
    b = [shadow(h/2 - 6, w*0.48), rect(-w*0.42, -h*0.18, 26, h*0.66, "#96602F", 6), rect(w*0.42 - 26, -h*0.18, 26, h*0.66, "#96602F", 6),
         rect(-w/2, -h*0.3, w, 36, "#C98A4B", 12), path(f"M{-w*0.48} {-h*0.3}L{w*0.48} {-h*0.3}L{w*0.44} {-h*0.02}L{w*0.2} {-h*0.1}L0 {-h*0.02}L{-w*0.2} {-h*0.1}L{-w*0.44} {-h*0.02}Z", "#FFF6E3", 6),
         shine(f"M{-w/2 + 20} {-h*0.25}L0 {-h*0.25}")]
    return b, []

def candelabra(w, h):
    b = [rect(-w*0.26, h*0.38, w*0.52, 16, "#FFC93C", 6, 6), line(0, h*0.38, 0, -h*0.05, "#FFC93C", 10),
         path(f"M{-w*0.34} {-h*0.12}Q{-w*0.34} {h*0.12} 0 {h*0.12}Q{w*0.34} {h*0.12} {w*0.34} {-h*0.12}", "none", 9)]
    for x in (-0.34, 0, 0.34):
        b.append(rect(x*w - 9, -h*0.3 + (0 if x == 0 else 18), 18, h*0.2, "#FFF6E3", 5, 5))
    p = []
    for x in (-0.34, 0, 0.34):
        p += flame(x*w, -h*0.36 + (0 if x == 0 else 18), 0.32)
    return b, p

def roast(w, h):
    b = [ell(0, h*0.22, w*0.48, h*0.22, "#E6ECF5"), ell(0, h*0.06, w*0.32, h*0.3, "#B86B3E"), shine(f"M{-w*0.18} {-h*0.05}Q{-w*0.05} {-h*0.18} {w*0.12} {-h*0.12}", 5, 0.5),
         circ(w*0.36, h*0.12, 9, "#62C94A", 4), circ(-w*0.38, h*0.14, 9, "#EF4F5A", 4)]
    return b, []

def chandelier(w, h):
    p = [line(0, -h/2, 0, -h*0.1, INK, 5), path(f"M{-w*0.44} {h*0.02}Q0 {h*0.34} {w*0.44} {h*0.02}", "none", 9), ell(0, h*0.02, w*0.44, h*0.08, "#FFC93C", 7)]
    for x in (-0.4, -0.13, 0.13, 0.4):
        p += flame(x*w, -h*0.12, 0.26)
    p.append(circ(0, h*0.3, 12, "#8FE3FF", 5))
    return [], p

def banner(w, h):
    b = [rect(-w*0.5, -h*0.5, w, 20, "#C98A4B", 8, 6), path(f"M{-w*0.4} {-h*0.46}L{w*0.4} {-h*0.46}L{w*0.4} {h*0.44}L0 {h*0.26}L{-w*0.4} {h*0.44}Z", "#9C6CF0"),
         path(f"M{-w*0.4} {-h*0.3}L{w*0.4} {-h*0.3}", "none", 5), star(0, -h*0.02, w*0.22, "#FFD84A", 5)]
    return b, []

def topiary(w, h):
    b = [shadow(h/2 - 4, w*0.42)] + pot(0, h*0.18, w*0.62, h*0.28, "#E6ECF5") + [line(0, h*0.18, 0, -h*0.02, "#96602F", 10), circ(0, -h*0.18, w*0.4, "#5DBB4A"),
         circ(-w*0.12, -h*0.26, w*0.14, "#7ED36A", 0), circ(0, -h*0.42, w*0.18, "#5DBB4A", 6), circ(w*0.2, -h*0.1, 8, "#FF7AA2", 4)]
    return b, []

def fountain(w, h):
    b = [shadow(h/2 - 6, w*0.46), ell(0, h*0.28, w*0.46, h*0.16, "#C7CDE0"), ell(0, h*0.24, w*0.38, h*0.1, "#4C9DFF", 6), rect(-w*0.08, -h*0.1, w*0.16, h*0.34, "#C7CDE0", 6),
         ell(0, -h*0.1, w*0.22, h*0.06, "#C7CDE0", 6)]
    p = [path(f"M0 {-h*0.14}Q{-w*0.22} {-h*0.5} {-w*0.3} {h*0.2}", "none", 6), path(f"M0 {-h*0.14}Q{w*0.22} {-h*0.5} {w*0.3} {h*0.2}", "none", 6),
         f'<path d="M0 {f(-h*0.14)}Q{f(-w*0.22)} {f(-h*0.5)} {f(-w*0.3)} {f(h*0.2)}M0 {f(-h*0.14)}Q{f(w*0.22)} {f(-h*0.5)} {f(w*0.3)} {f(h*0.2)}" fill="none" stroke="#8FE3FF" stroke-width="4"/>',
         circ(0, -h*0.3, 8, "#8FE3FF", 4)]
    return b, p

def red_carpet(w, h):
    b = [path(f"M{-w*0.34} {-h/2 + 6}L{w*0.34} {-h/2 + 6}L{w/2 - 6} {h/2 - 6}L{-w/2 + 6} {h/2 - 6}Z", "#C2405A"),
         path(f"M{-w*0.26} {-h/2 + 20}L{-w*0.38} {h/2 - 20}", "none", 0), line(-w*0.24, -h/2 + 24, -w*0.36, h/2 - 24, "#FFC93C", 6), line(w*0.24, -h/2 + 24, w*0.36, h/2 - 24, "#FFC93C", 6)]
    return b, []

# room, group, item: (name, drawing, x, y, w, h, motion)
R1 = [
    [("fireplace", fireplace, -320, -10, 300, 320, None), ("fire", fire, -320, -100, 150, 130, "flicker"), ("log basket", log_basket, -120, -210, 130, 110, None)],
    [("curtains", curtains, 0, 400, 480, 420, None), ("flower box", flower_box, 0, 215, 330, 100, None), ("hanging lamp", hanging_lamp, -330, 560, 110, 240, "swing")],
    [("table", table, 70, -330, 340, 200, None), ("chair", chair, -170, -320, 150, 230, None), ("teapot", teapot, 80, -225, 120, 100, None)],
    [("shelf", shelf, 360, 230, 260, 70, None), ("books", shelf_books, 360, 300, 230, 110, None), ("cuckoo clock", cuckoo_clock, 360, 30, 150, 270, "swing-part")],
    [("rug", rug, 0, -530, 700, 190, None), ("armchair", armchair, 350, -410, 260, 270, None), ("cat bed", cat_bed, -340, -520, 220, 150, "breathe")],
]
R2 = [
    [("desk", desk, -290, -290, 360, 230, None), ("crystal ball", crystal_ball, -350, -125, 110, 130, "pulse"), ("candle", candle, -200, -135, 70, 140, "flicker")],
    [("bookcase", bookcase, 350, 110, 300, 560, None), ("globe", globe, 180, -340, 150, 220, None), ("book pile", book_pile, 430, -350, 150, 140, None)],
    [("star chart", star_chart, -370, 380, 220, 220, None), ("star mobile", star_mobile, 0, 600, 300, 180, "swing"), ("owl", owl_perch, 350, 480, 110, 180, "breathe")],
    [("cauldron", cauldron, -300, -510, 260, 220, "flicker"), ("potions", potions, -60, -550, 180, 120, None), ("mushrooms", mushroom_pot, -470, -420, 110, 140, None)],
    [("star rug", star_rug, 200, -570, 520, 150, None), ("cushion", cushion, 380, -500, 200, 110, None), ("telescope", telescope, 10, -330, 170, 250, None)],
]
R3 = [
    [("throne", throne, 0, -20, 300, 380, None), ("crown cushion", crown_cushion, 0, -255, 170, 100, None), ("scepter", scepter_stand, 200, -140, 90, 230, "pulse")],
    [("armour", armour_stand, -370, -50, 200, 340, None), ("shields", shield_wall, -380, 340, 170, 200, None), ("swords", sword_rack, -200, 350, 110, 240, None)],
    [("long table", long_table, 340, -330, 360, 200, None), ("candelabra", candelabra, 300, -190, 120, 170, "flicker"), ("roast", roast, 440, -240, 130, 90, None)],
    [("chandelier", chandelier, 0, 610, 280, 160, "swing"), ("banner", banner, 370, 360, 150, 300, None), ("topiary", topiary, 460, -40, 130, 260, None)],
    [("red carpet", red_carpet, 0, -460, 300, 400, None), ("fountain", fountain, -340, -520, 220, 220, "flicker"), ("topiary pair", topiary, 340, -540, 150, 220, None)],
]
ROOMS = [R1, R2, R3]

def backdrop(r):
    W, H = 1080, 1400
    b = []
    if r == 0:
        b += [f'<rect x="-540" y="-700" width="1080" height="880" fill="#FBD9B5"/>']
        for k in range(-540, 540, 90):
            b.append(f'<rect x="{k + 30}" y="-700" width="30" height="880" fill="#F6C99C"/>')
        b += [f'<rect x="-540" y="-700" width="1080" height="70" fill="#A86B45"/>', f'<rect x="-540" y="-636" width="1080" height="14" fill="#8C5A3C"/>']
        b += [rect(-170, -380, 340, 330, "#C98A4B", 16), rect(-145, -355, 290, 280, "#8FD3F4", 8, 6),
              path("M-145 -130Q-60 -190 20 -150Q90 -190 145 -150L145 -75L-145 -75Z", "#62C94A", 6), line(0, -355, 0, -75, "#C98A4B", 12), line(-145, -215, 145, -215, "#C98A4B", 12)]
        b += [f'<rect x="-540" y="180" width="1080" height="520" fill="#D9A066"/>']
        for k in range(6):
            b.append(line(-540, 250 + k * 80, 540, 250 + k * 80, "#C68A4F", 6))
            for j in range(4):
                x = -470 + j * 300 + (k % 2) * 150
                b.append(line(x, 250 + k * 80 - 80, x, 250 + k * 80, "#C68A4F", 5))
        b += [f'<rect x="-540" y="160" width="1080" height="36" fill="#96602F"/>']
    elif r == 1:
        b += [f'<rect x="-540" y="-700" width="1080" height="880" fill="#5B4B8A"/>']
        for row in range(11):
            for c in range(8):
                x = -560 + c * 150 + (75 if row % 2 else 0)
                b.append(f'<rect x="{x}" y="{-690 + row * 80}" width="140" height="70" rx="10" fill="#66559A"/>')
        b += [circ(0, -320, 170, "#3A3358", 14), circ(0, -320, 150, "#1E2A5A", 6), f'<circle cx="50" cy="-370" r="44" fill="#FFE680"/>', f'<circle cx="70" cy="-385" r="40" fill="#1E2A5A"/>']
        for (x, y) in [(-70, -400), (-90, -280), (40, -250), (90, -300), (-20, -200)]:
            b.append(star(x, y, 12, "#FFD84A", 0))
        b += [line(-150, -320, 150, -320, "#3A3358", 10), line(0, -470, 0, -170, "#3A3358", 10)]
        b += [f'<rect x="-540" y="180" width="1080" height="520" fill="#3E5C76"/>']
        for row in range(7):
            for c in range(10):
                if (row + c) % 2 == 0:
                    b.append(f'<rect x="{-540 + c * 108}" y="{180 + row * 76}" width="108" height="76" fill="#355169"/>')
        b += [f'<rect x="-540" y="160" width="1080" height="36" fill="#3A2B3E"/>']
    else:
        b += [f'<rect x="-540" y="-700" width="1080" height="880" fill="#EFE4CF"/>']
        for x in (-450, -280, 280, 450):
            pass
        b += [f'<rect x="-540" y="-700" width="1080" height="60" fill="#E0A81C"/>', f'<rect x="-540" y="-40" width="1080" height="20" fill="#E0A81C"/>']
        for x in (-520, 500):
            b.append(rect(x, -650, 40, 830, "#D8CBB0", 12, 6))
        b += [path("M-120 -50L-120 -400Q-120 -520 0 -520Q120 -520 120 -400L120 -50Z", "#C98A4B"), path("M-100 -60L-100 -395Q-100 -500 0 -500Q100 -500 100 -395L100 -60Z", "#8FD3F4", 6),
              line(0, -500, 0, -60, "#C98A4B", 10), line(-100, -280, 100, -280, "#C98A4B", 10), path("M-100 -130Q-40 -170 20 -140Q70 -170 100 -140L100 -60L-100 -60Z", "#62C94A", 0)]
        for side in (-1, 1):
            b.append(path(f"M{side*150} -640Q{side*120} -300 {side*170} 150L{side*250} 150Q{side*220} -300 {side*260} -640Z", "#C2405A", 8))
        b += [f'<rect x="-540" y="180" width="1080" height="520" fill="#F3E9E2"/>']
        for row in range(7):
            for c in range(10):
                if (row + c) % 2 == 0:
                    b.append(f'<rect x="{-540 + c * 108}" y="{180 + row * 76}" width="108" height="76" fill="#E8CFC8"/>')
        b += [f'<rect x="-540" y="160" width="1080" height="36" fill="#B89B6A"/>']
    # light from the window and a soft shade at the floor's far edge
    b.append('<rect x="-540" y="196" width="1080" height="40" fill="#2B2140" fill-opacity="0.10"/>')
    return f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="-540 -700 1080 1400">\n' + "\n".join(b) + "\n</svg>\n"

def figure(room, g, i, motion, w, h):
    """A moving item: its still body and its moving part, standing on the bottom edge of its place."""
    base = f"decor/Room_{room + 1}/{g}/{i}"
    # The drawing's middle is half its height over the figure's root, which stands on the place's bottom edge.
    hinge = h / 2 if motion == "swing" else (-h * 0.15 if motion == "swing-part" else 0.0)
    bones = [{"name": "root"}, {"name": "base", "parent": "root"}, {"name": "body", "parent": "base", "y": h / 2},
             {"name": "part", "parent": "body", "y": hinge}]
    slots = [{"name": "body", "bone": "body", "attachment": "body"}, {"name": "part", "bone": "part", "attachment": "part"}]
    att = {"body": {"body": {"sprite": base + "-body"}}, "part": {"part": {"sprite": base + "-part", "y": -hinge}}}
    born = {"duration": 0.5, "bones": {"base": {"scale": [{"time": 0, "value": 0, "curve": "outBack"}, {"time": 0.4, "value": 1.12, "curve": "inOutSine"}, {"time": 0.5, "value": 1}]}}}
    if motion in ("swing", "swing-part"):
        idle = {"duration": 2.0, "bones": {"part": {"rotate": [{"time": 0, "value": -7, "curve": "inOutSine"}, {"time": 1, "value": 7, "curve": "inOutSine"}, {"time": 2, "value": -7}]}}}
    elif motion == "flicker":
        idle = {"duration": 0.8, "bones": {"part": {"scale": [{"time": 0, "x": 1, "y": 1, "curve": "inOutSine"}, {"time": 0.2, "x": 0.94, "y": 1.1, "curve": "inOutSine"}, {"time": 0.45, "x": 1.05, "y": 0.95, "curve": "inOutSine"}, {"time": 0.8, "x": 1, "y": 1}]}}}
    elif motion == "pulse":
        idle = {"duration": 1.6, "bones": {"part": {"scale": [{"time": 0, "value": 1, "curve": "inOutSine"}, {"time": 0.8, "value": 1.08, "curve": "inOutSine"}, {"time": 1.6, "value": 1}]}},
                "slots": {"part": {"color": [{"time": 0, "color": "#FFFFFF", "curve": "inOutSine"}, {"time": 0.8, "color": "#FFF2B0", "curve": "inOutSine"}, {"time": 1.6, "color": "#FFFFFF"}]}}}
    else:  # breathe
        idle = {"duration": 2.4, "bones": {"part": {"scale": [{"time": 0, "x": 1, "y": 1, "curve": "inOutSine"}, {"time": 1.2, "x": 1.04, "y": 0.95, "curve": "inOutSine"}, {"time": 2.4, "x": 1, "y": 1}],
                                                  "translate": [{"time": 0, "x": 0, "y": 0, "curve": "inOutSine"}, {"time": 1.2, "x": 0, "y": -3, "curve": "inOutSine"}, {"time": 2.4, "x": 0, "y": 0}]}}}
    data = {"startClip": "idle", "bones": bones, "slots": slots, "skins": {"default": {"attachments": att}}, "clips": {"idle": idle, "born": born}}
    write(f"{FIG}/Room_{room + 1}-{g}-{i}.json", json.dumps(data, indent=1) + "\n")

def cover():
    W, H = 1080, 1920
    half = W / 2 + 20
    for side, name in ((-1, "cover-left"), (1, "cover-right")):
        b = [f'<rect x="{f(-half/2)}" y="{-H/2}" width="{f(half)}" height="{H}" fill="#C2405A"/>']
        for k in range(5):
            x = -half/2 + 40 + k * (half - 80) / 4
            b.append(f'<path d="M{f(x)} {-H/2}Q{f(x + 30)} 0 {f(x)} {H/2}" fill="none" stroke="#A8324A" stroke-width="26"/>')
        edge = half/2 * -side
        b.append(f'<rect x="{f(edge - 14)}" y="{-H/2}" width="28" height="{H}" fill="#FFC93C" stroke="{INK}" stroke-width="8"/>')
        b.append(f'<rect x="{f(-half/2)}" y="{-H/2 + 60}" width="{f(half)}" height="40" fill="#FFC93C" stroke="{INK}" stroke-width="8"/>')
        write(f"{OUT}/{name}.svg", f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="{f(-half/2)} {-H/2} {f(half)} {H}">\n' + "\n".join(b) + "\n</svg>\n")
    em = [circ(0, 0, 150, "#FFF6E3", 12), circ(0, 0, 124, "#FFC93C", 8), path("M-70 10L0 -60L70 10L70 80L-70 80Z", "#EF4F5A", 8), rect(-22, 30, 44, 50, "#96602F", 6, 6),
          path("M-86 16L0 -76L86 16", "none", 14), f'<g transform="translate(62 -62) rotate(35)">' + rect(-9, -10, 18, 70, "#C98A4B", 7, 7) + rect(-32, -34, 64, 30, "#A9B2C9", 8, 7) + '</g>']
    write(f"{OUT}/cover-emblem.svg", svg(320, 320, em))
    E = "outBack"
    def curtains(t_in0, t_in1, t_out0, t_out1, closed_from_start):
        kl, kr = [], []
        if closed_from_start:
            kl += [{"time": 0, "x": 0, "y": 0}]
            kr += [{"time": 0, "x": 0, "y": 0}]
        else:
            kl += [{"time": t_in0, "x": -W * 0.6, "y": 0, "curve": "outQuad"}, {"time": t_in1, "x": 0, "y": 0}]
            kr += [{"time": t_in0, "x": W * 0.6, "y": 0, "curve": "outQuad"}, {"time": t_in1, "x": 0, "y": 0}]
        if t_out0 is not None:
            kl += [{"time": t_out0, "x": 0, "y": 0, "curve": "inQuad"}, {"time": t_out1, "x": -W * 0.62, "y": 0}]
            kr += [{"time": t_out0, "x": 0, "y": 0, "curve": "inQuad"}, {"time": t_out1, "x": W * 0.62, "y": 0}]
        return kl, kr
    clips = {}
    kl, kr = curtains(0, 0.5, None, None, False)
    clips["end"] = {"duration": 0.7, "bones": {"left": {"translate": kl}, "right": {"translate": kr},
                    "emblem": {"scale": [{"time": 0, "value": 0}, {"time": 0.4, "value": 0, "curve": E}, {"time": 0.7, "value": 1}]}}}
    for name, dur in (("run", 2.6), ("home", 2.3)):
        kl, kr = curtains(0, 0, dur - 0.75, dur - 0.15, True)
        em_rot = [{"time": 0, "value": 0, "curve": "inOutSine"}, {"time": 0.4, "value": 10, "curve": "inOutSine"}, {"time": 0.8, "value": -10, "curve": "inOutSine"}, {"time": 1.2, "value": 8, "curve": "inOutSine"}, {"time": 1.6, "value": 0}] if name == "run" else \
                 [{"time": 0, "value": 0, "curve": "inOutSine"}, {"time": 1.4, "value": -360}]
        clips[name] = {"duration": dur, "bones": {"left": {"translate": kl}, "right": {"translate": kr},
                       "emblem": {"rotate": em_rot, "scale": [{"time": 0, "value": 1}, {"time": dur - 0.9, "value": 1, "curve": "inBack"}, {"time": dur - 0.55, "value": 0}]}}}
    data = {"startClip": "end", "bones": [{"name": "root"}, {"name": "middle", "parent": "root", "y": H / 2}, {"name": "left", "parent": "middle", "x": -(half/2)}, {"name": "right", "parent": "middle", "x": half/2}, {"name": "emblem", "parent": "middle"}],
            "slots": [{"name": "left", "bone": "left", "attachment": "left"}, {"name": "right", "bone": "right", "attachment": "right"}, {"name": "emblem", "bone": "emblem", "attachment": "emblem"}],
            "skins": {"default": {"attachments": {"left": {"left": {"sprite": "decor/cover-left"}}, "right": {"right": {"sprite": "decor/cover-right"}}, "emblem": {"emblem": {"sprite": "decor/cover-emblem"}}}}},
            "clips": clips}
    write(f"{FIG}/cover.json", json.dumps(data, indent=1) + "\n")

def done_icon():
    b = [circ(0, 0, 52, "#62C94A", 10), path("M-24 0L-6 18L26 -16", "none", 14)]
    write(f"{OUT}/icon_0.svg", svg(128, 128, b))

def plan_cs():
    lines = ["// Made by tools/art/decor_art.py with the art it places; edit both together.", "using System.Numerics;", "",
             "namespace Quillmoor.Meta;", "",
             "/// <summary>Where each item of the three rooms stands, its size, and whether it moves.</summary>",
             "public static class DecorRoomPlan", "{",
             "    public readonly record struct Item(string Name, Vector2 Position, Vector2 Size, bool Animated);", "",
             "    /// <summary>By room, group and item, in the room's own pixels (origin at the room's middle, y up).</summary>",
             "    public static readonly Item[][][] Rooms =", "    ["]
    for room in ROOMS:
        lines.append("        [")
        for group in room:
            items = ", ".join(f'new("{n}", new({x}, {y}), new({w}, {h}), {"true" if m else "false"})' for (n, _, x, y, w, h, m) in group)
            lines.append(f"            [{items}],")
        lines.append("        ],")
    lines += ["    ];", "}", ""]
    write("src/Quillmoor/Meta/Decor/DecorRoomPlan.cs", "\n".join(lines))

for r, room in enumerate(ROOMS):
    write(f"{OUT}/Room_{r + 1}/backdrop.svg", backdrop(r))
    for g, group in enumerate(room):
        for i, (name, draw, x, y, w, h, motion) in enumerate(group):
            body, part = draw(w, h)
            base = f"{OUT}/Room_{r + 1}/{g}/{i}"
            write(base + ".svg", svg(w, h, body + part))
            if motion:
                write(base + "-body.svg", svg(w, h, body or ['<rect x="0" y="0" width="1" height="1" fill="none"/>']))
                write(base + "-part.svg", svg(w, h, part))
                figure(r, g, i, motion, w, h)
cover()
done_icon()
plan_cs()
print("ok")
